using Brothwick.Game.Core.Noodle;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>The real noodle of a firework pair: swapped in for its decoy twin, it bursts from the twin's place instead.</summary>
public sealed class FireworldRealUdon : Component
{
    [Setting]
    private SceneObject? _fakeUdon;

    /// <summary>Swaps this noodle in for its twin. (It hides the component's switch, which the engine reaches through the base.)</summary>
    public new void Enabled()
    {
        var twin = _fakeUdon?.GetComponent<FireworkContent>();
        _fakeUdon?.SetActive(false);
        SceneObject.SetActive(true);
        if (GetComponent<Udon>() is { } udon)
            udon.IsFake = false;
        if (twin is null || GetComponent<FireworkContent>() is not { } own)
            return;
        own.StartPosition = twin.StartPosition;
        own.EndPosition = twin.EndPosition;
        Transform.Rotation = twin.EndRotation;
    }
}
