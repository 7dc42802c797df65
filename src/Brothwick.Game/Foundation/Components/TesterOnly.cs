using Brothwick.Platform.Services;

namespace Brothwick.Game.Foundation.Components;

/// <summary>Keeps a tester's control out of the player's way: its object stays only while the tester's extras are on.</summary>
public sealed class TesterOnly : Component
{
    protected override void OnCreate()
    {
        if (!Device.IsTester)
            SceneObject.SetActive(false);
    }
}
