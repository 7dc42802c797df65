/*
 * Casts a ray each frame along the beam's direction and acts on the name of what it meets: a
 * balloon bursts, glass may spawn a reflected beam, and a bound ends the line. Beams form a chain:
 * MakeReflection creates a child and gives it ParentLine and ParentLaser. The child reads its
 * parent's line, normal and bound flag every frame, so it follows when the first beam leans. A
 * beam with no ParentLine is the first, aimed by the cylinder's position.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Beams;

/// <summary>
/// A beam: the first points down, leaning with the cylinder; each glass face it meets makes one
/// reflected beam. A beam that ends on a balloon bursts it.
/// </summary>
public sealed class LaserObject : Component
{
    public const string TemplatePath = "Udon/Prefabs/Laser";

    /// <summary>How close to a face of the drawn glass a hit must be to count as on it: the collider may sit a hair inside the picture.</summary>
    private const float FaceTolerance = 0.02f;

    private LineRenderer? _lineRenderer;

    public LineRenderer? ParentLine;

    public LaserObject? ParentLaser;

    /// <summary>
    /// Normal of the glass face last hit, read by the child beam to mirror its direction. Its
    /// length carries no meaning, as Reflect normalizes it.
    /// </summary>
    public Vector2 InNormal;

    private Transform? _cylinder;
    /// <summary>
    /// Limits each beam to one child, since the glass is hit again on every frame.
    /// </summary>
    private bool _isHasChild;

    /// <summary>
    /// Whether this beam last ended on a bound instead of glass; the child uses it to choose which
    /// line to draw.
    /// </summary>
    public bool IsHitBound;

    public LineRenderer? Line => _lineRenderer;

    protected override void OnStart()
    {
        _cylinder = SceneObject.FindFirst<UdonCylinder>()?.Transform;
        _lineRenderer = GetComponent<LineRenderer>();
        if (_lineRenderer is not null)
            _lineRenderer.UseWorldSpace = true;
    }

    /// <summary>Mirrors a direction on a face with the given normal (zero leaves it as it is).</summary>
    public static Vector2 Reflect(Vector2 p, Vector2 normal)
    {
        // Normalizing a zero vector would not give a usable number, hence the test. Example: (1,
        // -1) on normal (0, 3) gives n = (0, 1) and a dot product of -1, so the result is (1, 1).
        var n = normal.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(normal);
        return p - 2f * Vector2.Dot(p, n) * n;
    }

    protected override void OnFrame()
    {
        if (_lineRenderer is null)
            return;
        var d = Direction();
        if (d.Length() < 0.00001f)
            return;
        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        var start = origin + d * 0.00001f;
        // Only colliders on the laser layer count, within 100 units.
        var hit = Physics2D.Raycast(start, Vector2.Normalize(d), 100f, 1 << GameLayers.Laser);
        if (hit is not { } h || h.Collider is null)
            return;
        var name = h.Collider.SceneObject.Name;
        if (name.Contains("Ballon"))
            h.Collider.GetComponentInParent<Ballon>()?.BallonExplosive();
        else if (name.Contains("Glass"))
            HitGlass(h, start);
        else if (name.Contains("Bound"))
            HitBound(h);
    }

    private Vector2 Direction()
    {
        // With the cylinder at x = 2 the direction is (1, -1); at x = 0, or with no cylinder, it
        // points straight down.
        if (ParentLine is null)
            return new Vector2(0.5f * (_cylinder?.Position.X ?? 0f), -1f);
        var p0 = ParentLine.GetPosition(0);
        var p1 = ParentLine.GetPosition(1);
        // A child beam starts where its parent ends, so it is moved there before OnFrame reads the
        // origin for the ray.
        Transform.Position = p1;
        // Moves the start at once and keeps the old end until the ray gives a new one. The
        // renderer cannot be null here because OnFrame has already checked it.
        Draw(p1, _lineRenderer!.PositionCount > 1 ? _lineRenderer.GetPosition(1) : p1);
        var p = new Vector2(p1.X - p0.X, p1.Y - p0.Y);
        return Reflect(p, ParentLaser?.InNormal ?? Vector2.Zero);
    }

    private void HitGlass(RaycastHit2D hit, Vector2 start)
    {
        IsHitBound = false;
        var point = new Vector3(hit.Point.X, hit.Point.Y, 0f);
        if (ParentLine is null || !(ParentLaser?.IsHitBound ?? false))
            Draw(Transform.Position, point);
        if (hit.Collider.GetComponent<SpriteRenderer>() is { } glass)
            InNormal = FaceNormal(glass.Bounds, hit.Point, InNormal);
        var angle = OriginAngle.Degrees(Transform.Position, point);
        // The distance test keeps a hit right beside the beam's start from spawning another beam.
        if (!_isHasChild && Vector2.Distance(start, hit.Point) > 0.5f && angle != 0f)
            MakeReflection();
        // Called on every frame the beam rests here; the bar ignores all calls after the first.
        hit.Collider.GetComponent<RotateBarController>()?.ActiveOtherBar();
    }

    /// <summary>Top or bottom face: a vertical normal; left or right face: a horizontal one; else the last.</summary>
    public static Vector2 FaceNormal(Bounds b, Vector2 hit, Vector2 last)
    {
        var c = b.Center;
        var e = b.Extents;
        // Top and bottom are tested first, so a corner counts as one of them. With centre (0, 0)
        // and extents (2, 0.5), a hit at y = 0.49 passes the 0.48 limit and gives (0, 4).
        if (hit.Y >= c.Y + e.Y - FaceTolerance || hit.Y <= c.Y - e.Y + FaceTolerance)
            return new Vector2(0f, 2f * e.X);
        if (hit.X >= c.X + e.X - FaceTolerance || hit.X <= c.X - e.X + FaceTolerance)
            return new Vector2(-2f * e.Y, 0f);
        return last;
    }

    private void MakeReflection()
    {
        var template = Assets.Load<SceneObject>(TemplatePath);
        if (template is null)
            return;
        // Set only once the template has loaded, so a failed load is tried again on a later hit.
        _isHasChild = true;
        var child = SceneObject.Instantiate(template);
        if (child.GetComponent<LineRenderer>() is { } line)
            line.UseWorldSpace = true;
        child.SetActive(true);
        if (child.GetComponent<LaserObject>() is { } laser)
        {
            // Without this link Direction would treat the child as a first beam and aim it by the
            // cylinder.
            laser.ParentLine = _lineRenderer;
            laser.ParentLaser = this;
        }
    }

    private void HitBound(RaycastHit2D hit)
    {
        IsHitBound = true;
        var point = new Vector3(hit.Point.X, hit.Point.Y, 0f);
        if (ParentLine is null)
            Draw(Transform.Position, point);
        else if (ParentLaser?.IsHitBound ?? false)
            Draw(ParentLine.GetPosition(0), ParentLine.GetPosition(1));
        else
            Draw(ParentLine.GetPosition(1), point);
    }

    private void Draw(Vector3 start, Vector3 end)
    {
        if (_lineRenderer is null)
            return;
        // Two positions must exist before index 1 is set, and child beams read both of them. Z is
        // flattened to keep the line in the plane of the 2D hits.
        _lineRenderer.PositionCount = 2;
        _lineRenderer.SetPosition(0, start with { Z = 0f });
        _lineRenderer.SetPosition(1, end with { Z = 0f });
    }
}
