namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>
/// Railway points: each time it is enabled, one of two objects is switched on at random, but a
/// counter shared by all points keeps either side from winning too many times in a row.
/// </summary>
public sealed class RandomConditionEnable : Component
{
    public static int count;

    [Setting]
    private SceneObject? first;

    [Setting]
    private SceneObject? second;

    protected override void OnEnabled()
    {
        var v = GameRandom.Value;
        count += v < 0.5f ? -1 : 1;
        if (count > 2)
        {
            count = -1;
            v = 0f;
        }
        else if (count <= -3)
        {
            count = 1;
            v = 1f;
        }
        first?.SetActive(v < 0.5f);
        if (first is not null)
            second?.SetActive(!first.ActiveInHierarchy);
    }
}
