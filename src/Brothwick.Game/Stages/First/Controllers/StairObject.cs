using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>A stair step that may give way the first time a noodle lands on it.</summary>
public sealed class StairObject : Component
{
    public bool IsCheck;

    [Setting]
    private bool _isNotCheck;

    [Setting]
    private StairController? _stairController;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (IsCheck || _isNotCheck || _stairController is null || !contact.OtherObject.CompareTag("Udon"))
            return;
        IsCheck = true;
        if (_stairController.DecideFall(GameRandom.Range(0, 5)) && GetComponentInParent<Body2D>() is { } body)
            body.BodyType = BodyType2D.Dynamic;
    }
}
