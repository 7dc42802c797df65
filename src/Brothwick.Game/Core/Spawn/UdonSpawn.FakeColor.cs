namespace Brothwick.Game.Core.Spawn;

public partial class UdonSpawn
{
    /// <summary>The colour of a decoy noodle.</summary>
    public enum FakeColor
    {
        FakeGray = 0,
        FakePink = 1,
        FakeBlue = 2,
    }
}
