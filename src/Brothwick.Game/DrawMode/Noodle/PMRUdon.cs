using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.DrawMode.Noodle;

/// <summary>
/// The drawing mode's noodle: the main game's chain, reporting to the drawing game, with one
/// spring setting for every stage, and able to be held still behind a start gate.
/// </summary>
public sealed class PMRUdon : Udon
{
    public const float SpringFrequencyAll = 40f;

    public bool isTitleAnimation;

    private SceneObject? _lastCollisionObject;

    public SceneObject? LastCollisionObject => _lastCollisionObject;

    /// <summary>True when the drawing mode's noodles run without a game, for the title animation.</summary>
    public static bool ReadTitleAnimation() => PreferenceStore.GetInt(Define.KEY_UDON_TITLE_ANIMATION, 0) == 1;

    protected override void OnCreate()
    {
        isTitleAnimation = ReadTitleAnimation();
        if (isTitleAnimation)
            return;
        PMRGameManager.OnPause += Pause;
        PMRGameManager.OnResume += Resume;
    }

    protected override void Unsubscribe()
    {
        PMRGameManager.OnPause -= Pause;
        PMRGameManager.OnResume -= Resume;
    }

    protected override float SpringFrequencyFor(int stage) => SpringFrequencyAll;

    protected override bool AppliesStageTweaks => false;

    protected override Sprite? FakeSprite(bool end) =>
        FakeColor switch
        {
            UdonSpawn.FakeColor.FakePink => Assets.Load<Sprite>(end ? "Sprites/ball_5_1_half" : "Sprites/ball_5_1"),
            UdonSpawn.FakeColor.FakeBlue => Assets.Load<Sprite>(end ? "Sprites/ball_5_2_half" : "Sprites/ball_5_2"),
            _ => Assets.Load<Sprite>(end ? "Sprites/ball_2_half" : "Sprites/ball_2"),
        };

    protected override void CountCaught()
    {
        var gm = PMRGameManager.Instance;
        if (gm is null)
            return;
        gm.CurrentUdonGet++;
        if (gm.CurrentUdonGet >= gm.UdonGetGoalNeed)
            gm.GameEnd(true);
    }

    protected override void LoseStage() => PMRGameManager.Instance?.GameEnd(false);

    /// <summary>Holds every body of the noodle still (true) or lets them move on (false).</summary>
    public void SetUdonKinematic(bool hold)
    {
        foreach (var b in GetComponentsInChildren<Body2D>(true))
        {
            if (hold)
                Rigidbody2DExtension.Pause(b, b.SceneObject);
            else
                Rigidbody2DExtension.Resume(b, b.SceneObject);
        }
    }

    public void CollisionEnter(SceneObject other)
    {
        if (other.CompareTag("Udon") || other == _lastCollisionObject)
            return;
        _lastCollisionObject = other;
    }
}
