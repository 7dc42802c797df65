namespace Brothwick.Platform.Particles;

/// <summary>Where particles are born and which way they fly, in the system's own units.</summary>
public enum ParticleShapeKind
{
    /// <summary>From a base of width 2 × radius along x, up the y axis, spreading by up to the angle to each side.</summary>
    Cone,

    /// <summary>From inside a circle of the radius, outwards from its centre.</summary>
    Circle,

    /// <summary>From inside a box of the size around the origin, up the y axis.</summary>
    Box,

    /// <summary>From a line of length 2 × radius along x, up the y axis.</summary>
    Edge,
}
