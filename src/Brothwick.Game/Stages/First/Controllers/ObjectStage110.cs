using Brothwick.Game.Gimmicks.Adjusters;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>The end of the ball run: the first ball that strikes it wakes the held noodle.</summary>
public sealed class ObjectStage110 : Component
{
    [Setting]
    private ActiveUdon? _udon;

    private bool _shouldCallActive;

    protected override void OnStart() => _shouldCallActive = true;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!_shouldCallActive || !contact.OtherObject.Name.Contains("Ball"))
            return;
        _shouldCallActive = false;
        _udon?.ActiveUdonObj();
    }
}
