using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Noodle;

/// <summary>
/// A noodle: a chain of small circular tips joined by hinges and springs, built at run time from
/// one template tip. Real noodles count toward the goal; decoys do not.
/// </summary>
public class Udon : Component
{
    public const float ANGLE_LIMIT = 20f;
    public const int RealLayer = 12;
    public const int FakeLayer = 14;

    [Setting]
    private SceneObject? _tipOriginal;

    private SceneObject? _topTip;
    private int _notGoalTipNum;
    private bool _isFake;
    private UdonSpawn.FakeColor _fakeColor = UdonSpawn.FakeColor.FakeGray;
    private bool _isDeleted;

    public SceneObject? TopTip => _topTip;

    public bool IsFake
    {
        get => _isFake;
        set => _isFake = value;
    }

    public UdonSpawn.FakeColor FakeColor
    {
        get => _fakeColor;
        set => _fakeColor = value;
    }

    public bool IsDeleted
    {
        get => _isDeleted;
        set => _isDeleted = value;
    }

    /// <summary>Tips still outside the goal.</summary>
    public int NotGoalTipNum => _notGoalTipNum;

    public void SetGoalTipNum(int count) => _notGoalTipNum = count;

    protected override void OnCreate()
    {
        GameManager.OnPause += Pause;
        GameManager.OnResume += Resume;
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>Drops the pause and resume subscriptions that creation made.</summary>
    protected virtual void Unsubscribe()
    {
        GameManager.OnPause -= Pause;
        GameManager.OnResume -= Resume;
    }

    public void Pause()
    {
        foreach (var b in GetComponentsInChildren<Body2D>(true))
            Rigidbody2DExtension.Pause(b, b.SceneObject);
    }

    public void Resume()
    {
        foreach (var b in GetComponentsInChildren<Body2D>(true))
            Rigidbody2DExtension.Resume(b, b.SceneObject);
    }

    /// <summary>Builds the chain on a fresh clone of the template: one tip every radius along local x.</summary>
    public void Init(bool isFake, bool isHidden, float length, bool isFlipY, int fakeColor)
    {
        var s = Transform.LocalScale.X;
        _isFake = isFake;
        _fakeColor = (UdonSpawn.FakeColor)fakeColor;
        if (_tipOriginal is null)
            return;
        _tipOriginal.GetComponent<UdonFragment>()?.Init(isFake, isHidden);
        var stage = CacheData.Entity.StageNo;
        var L = length / s;
        var d = 0f;
        SceneObject? previous = null;
        // A small tolerance keeps float sums from adding a tip when L divides by r exactly.
        var eps = 0.001f * (_tipOriginal.GetComponent<CircleCollider2D>()?.Radius ?? 0.1f);
        while (L > 0f && d < L - eps)
        {
            var tip = SceneObject.Instantiate(_tipOriginal, Transform);
            _notGoalTipNum++;
            var r = tip.GetComponent<CircleCollider2D>()?.Radius ?? 0.1f;
            var first = d == 0f;
            var last = !first && d >= L - r - eps;
            var renderer = tip.GetComponent<SpriteRenderer>();
            if (first || last)
            {
                if (renderer is not null)
                {
                    renderer.Sprite = isFake ? FakeSprite(true) : SkinData.UdonHalf;
                    if (isFlipY)
                        renderer.FlipY = true;
                    if (last)
                        renderer.FlipX = true;
                }
            }
            else if (isFake && renderer is not null)
            {
                renderer.Sprite = FakeSprite(false);
            }
            d += r;
            var tl = _tipOriginal.Transform.LocalPosition;
            tip.Transform.LocalPosition = new Vector3(d, tl.Y, tl.Z);
            tip.Transform.Rotation = Quaternion.Identity;
            if (_topTip is null)
            {
                _topTip = tip;
            }
            else
            {
                Link(tip, previous!, r, last ? 0f : ANGLE_LIMIT, stage, isFlipY, isFake);
                if (isFlipY && renderer is not null)
                    renderer.FlipY = true;
            }
            previous = tip;
        }
        SceneObject.Layer = isFake ? FakeLayer : RealLayer;
        _tipOriginal.SetActive(false);
        SceneObject.Destroy(_tipOriginal);
    }

    private void Link(SceneObject tip, SceneObject previous, float r, float limit, int stage, bool isFlipY, bool isFake)
    {
        var previousBody = previous.GetComponent<Body2D>();
        var hinge = tip.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = previousBody;
        hinge.ConnectedAnchor = new Vector2(r, 0f);
        hinge.Limits = new JointAngleLimits2D(-limit, limit);
        hinge.UseLimits = true;
        var spring = tip.AddComponent<SpringJoint2D>();
        spring.ConnectedBody = previousBody;
        spring.Frequency = SpringFrequencyFor(stage);
        if (AppliesStageTweaks && (stage == 40 || stage == 119) && !UserData.IsOwedSlowItem && tip.GetComponent<Body2D>() is { } body)
        {
            body.CollisionDetection = CollisionDetection2D.Discrete;
            body.Interpolate = false;
        }
        for (var i = 0; i < 2; i++)
        {
            var connector = SceneObject.Instantiate(_tipOriginal!, Transform);
            var fragment = connector.GetComponent<UdonFragment>();
            if (i == 0)
                fragment?.SetDisplayType(previous, tip);
            else
                fragment?.SetDisplayType(previous, tip, false);
            var cr = connector.GetComponent<SpriteRenderer>();
            if (cr is null)
                continue;
            if (isFlipY)
                cr.FlipY = true;
            if (isFake)
                cr.Sprite = FakeSprite(false);
        }
    }

    /// <summary>The spring frequency between two tips on the stage.</summary>
    protected virtual float SpringFrequencyFor(int stage) => SpringFrequency(stage);

    /// <summary>Whether the stage's own collision and interpolation tweaks apply to this noodle.</summary>
    protected virtual bool AppliesStageTweaks => true;

    internal static float SpringFrequency(int stage) =>
        stage switch
        {
            25 => 60f,
            40 => 20f,
            43 => 70f,
            97 => 60f,
            106 => 50f,
            119 => 55f,
            129 => 60f,
            174 => 55f,
            _ => 40f,
        };

    /// <summary>A decoy's sprite: the end (half) tip or a middle one, in the decoy's colour.</summary>
    protected virtual Sprite? FakeSprite(bool end) =>
        _fakeColor switch
        {
            UdonSpawn.FakeColor.FakePink => Assets.Load<Sprite>(end ? "Udon/Sprite/ball_5_1_half" : "Udon/Sprite/ball_5_1"),
            UdonSpawn.FakeColor.FakeBlue => Assets.Load<Sprite>(end ? "Udon/Sprite/ball_5_2_half" : "Udon/Sprite/ball_5_2"),
            _ => Assets.Load<Sprite>(end ? "Udon/Sprite/ball_2_half" : "Udon/Sprite/ball_2_big"),
        };

    /// <summary>One more tip is in the goal; the noodle counts when none is left outside.</summary>
    public void Goal()
    {
        _notGoalTipNum--;
        if (_notGoalTipNum > 0)
            return;
        if (_isFake)
        {
            Delete();
            return;
        }
        CountCaught();
    }

    /// <summary>A real noodle is wholly in the goal: count it, and clear the stage when enough are in.</summary>
    protected virtual void CountCaught()
    {
        var gm = GameManager.Instance;
        if (gm is null)
            return;
        gm.CurrentUdonGet++;
        if (gm.CurrentUdonGet >= gm.UdonGetGoalNeed)
            gm.GameEnd(true);
    }

    /// <summary>A decoy that touches the losing line goes; a real one loses the stage.</summary>
    public void GameOver()
    {
        if (_isFake)
            Delete();
        else
            LoseStage();
    }

    protected virtual void LoseStage() => GameManager.Instance?.GameEnd(false);

    public void Delete()
    {
        Unsubscribe();
        SceneObject.Destroy(SceneObject);
    }
}
