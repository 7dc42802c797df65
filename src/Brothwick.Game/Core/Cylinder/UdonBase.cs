/*
 * Holds what the player's cylinders share: telling parts apart by their object names, dressing
 * them and applying the shop items. On creation it marks the noodles present; on enabling it
 * fetches the body, hooks the item events, applies items already owed, then sets the skin and adds
 * the effect. Disabling drops the event hooks. Subclasses must set _initialPosY themselves, and
 * they can override the item and stage-correction methods.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Game.FrontEnd.SkinEffects;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Cylinder;

/// <summary>
/// Base of the player's cylinders: finds the parts by name, dresses them in the cylinder skin,
/// adds the hard-mode skin effects and applies the Big and Slow items.
/// </summary>
public abstract class UdonBase : Component
{
    /// <summary>
    /// Raised once for each part that grows, with the distance it was lowered. The empty starting
    /// delegate means it can be raised without a null check; being static, it keeps its subscribers
    /// alive until they unsubscribe.
    /// </summary>
    public static event Action<float> OnAdjustPosAfterScaleUpTranform = delegate { };

    public const float MOVE_SPEED = 330f;
    public const float DENTA_TIME_STANDARD = 1f / 60f;

    public bool CorrectTimeStage;
    public bool Correct2FishStage;
    public bool CorrectBigBalloonStage;
    public bool CorrectMultiTinyCylinderStage;

    /// <summary>
    /// Stays set once the parts have grown, so a second Big item, or enabling the cylinder again
    /// while one is owed, does not multiply the scale again.
    /// </summary>
    protected bool _wasScaleUpTranform;
    protected bool _wasScaleUpSpeed;
    protected Body2D? _rigidbody2D;
    protected float _initialPosY;

    public Body2D? Body => _rigidbody2D;

    public float InitialPosY => _initialPosY;

    protected static bool IsDrawingMode => CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Penmaru;

    /// <summary>
    /// The match is by substring and case-sensitive, so renaming an object in a prefab can change
    /// how it is treated. "Big" also covers "VeryBig".
    /// </summary>
    public static bool IsCylinder(string name) =>
        name.Contains("Basis") || name.Contains("Normal") || name.Contains("Thin") || name.Contains("Cut") || name.Contains("Big") || name.Contains("VeryBig");

    public static bool IsCylinderCut(string name) => name.Contains("Cut");

    /// <summary>
    /// Any cylinder name without "Cut" counts as normal, including thin and big ones; a name
    /// holding both "Big" and "Cut" is a cut cylinder.
    /// </summary>
    public static bool IsCylinderNormal(string name) => IsCylinder(name) && !IsCylinderCut(name);

    public static bool IsSpriteCylinderNormalBack(Transform t) =>
        t.Parent is not null && IsCylinderNormal(t.Parent.SceneObject.Name) && t.SceneObject.Name.Contains("CylinderBack");

    public static bool IsSpriteCylinderNormalFront(Transform t) =>
        t.Parent is not null && IsCylinderNormal(t.Parent.SceneObject.Name) && t.SceneObject.Name.Contains("CylinderFront");

    public static bool IsSpriteCylinderCutBack(Transform t) =>
        t.Parent is not null && t.Parent.SceneObject.Name.Contains("Cut") && t.SceneObject.Name.Contains("CylinderBack");

    public static bool IsSpriteCylinderCutFront(Transform t) =>
        t.Parent is not null && t.Parent.SceneObject.Name.Contains("Cut") && t.SceneObject.Name.Contains("CylinderFront");

    /// <summary>
    /// The factor is the same for every name. ScaleUpTranform divides by a literal 1.5 to recover
    /// the old height, so the two values must change together.
    /// </summary>
    public static float FactoryRateScaleTranform(string name) => 1.5f;

    /// <summary>
    /// Runs for each cylinder created and marks all noodles found at that moment, so creating a
    /// cylinder later in a stage also marks the noodles that exist by then.
    /// </summary>
    protected override void OnCreate() => DetectStaticUdon();

    /// <summary>Marks the noodles placed in the stage scene, so they take the noodle skin when they start.</summary>
    public static void DetectStaticUdon()
    {
        foreach (var f in SceneObject.FindAll<UdonFragment>(true))
            f.IsStaticUdon = true;
    }

    protected override void OnEnabled()
    {
        _rigidbody2D = GetComponent<Body2D>();
        if (!IsDrawingMode)
        {
            ShopHub.OnUseBigItem += ScaleUpTranform;
            ShopHub.OnUseSlowItem += ScaleUpSpeed;
            if (UserData.IsOwedBigItem)
                ScaleUpTranform();
            if (UserData.IsOwedSlowItem)
            {
                ShopHub.Instance?.CheckAndUseSlowItem();
                ScaleUpSpeed();
            }
        }
        ChangeSkin();
        CheckAddCylinderEffect();
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was never added does nothing in C#, so the drawing mode needs no
        // test here. The events are static and would otherwise go on calling a disabled cylinder.
        ShopHub.OnUseBigItem -= ScaleUpTranform;
        ShopHub.OnUseSlowItem -= ScaleUpSpeed;
    }

    /// <summary>The Big item: every part grows by half and is lowered so that it stays seated.</summary>
    public virtual void ScaleUpTranform()
    {
        if (IsDrawingMode || _wasScaleUpTranform)
            return;
        _wasScaleUpTranform = true;
        var shift = 0f;
        // The parts are copied into a list before the loop, as event handlers and stage
        // corrections run inside it and could alter the tree.
        foreach (var t in Transform.SelfAndDescendants().ToList())
        {
            if (!IsCylinder(t.SceneObject.Name) || t.SceneObject.CompareTag("CylinderEffect"))
                continue;
            t.LocalScale *= FactoryRateScaleTranform(t.SceneObject.Name);
            // The height is measured after scaling, so h - h / 1.5 is the growth. A part 3 units
            // high becomes 4.5 and is lowered by 0.1375 * 1.5, about 0.206. A part without a
            // renderer has height 0 and is not lowered.
            var h = FullHeight(t);
            shift = 0.1375f * (h - h / 1.5f);
            t.Position -= new Vector3(0f, shift, 0f);
            CorrectStage(t);
            // The event carries only the lowering, not the extra lift CorrectStage may have added
            // just before.
            OnAdjustPosAfterScaleUpTranform(shift);
        }
        // The goals get the shift of the last part that grew; if no part matched it is 0, and they
        // grow in place.
        GrowGoals(shift);
    }

    /// <summary>
    /// The goal beside the tube grows and sinks with it, so that a noodle lying on the grown tube's
    /// floor is inside the goal; left as it was, the goal ends halfway down and such a noodle never counts.
    /// </summary>
    private void GrowGoals(float shift)
    {
        foreach (var child in Transform.Children.ToList())
        {
            // A goal whose name also counts as a cylinder is left out, because the loop in
            // ScaleUpTranform has already dealt with it.
            if (!child.SceneObject.Name.Contains("Goal") || IsCylinder(child.SceneObject.Name))
                continue;
            child.LocalScale *= FactoryRateScaleTranform(child.SceneObject.Name);
            child.Position -= new Vector3(0f, shift, 0f);
        }
    }

    /// <summary>Twice the y extent of the first renderer in the part's tree.</summary>
    protected static float FullHeight(Transform part)
    {
        var r = part.SceneObject.GetComponentInChildren<Renderer2D>(true);
        return r is null ? 0f : r.Bounds.Size.Y;
    }

    public virtual void CorrectStage(Transform part)
    {
        if (CorrectBigBalloonStage)
            part.Position += new Vector3(0f, 0.3f, 0f);
    }

    /// <summary>
    /// Only records that the item was used; the change of speed itself is up to whoever reads the
    /// flag.
    /// </summary>
    public virtual void ScaleUpSpeed() => _wasScaleUpSpeed = true;

    public void ChangeSkin()
    {
        if (!UserData.CanChangeSkinCylinder)
            return;
        foreach (var t in Transform.SelfAndDescendants())
        {
            var r = t.SceneObject.GetComponent<SpriteRenderer>();
            if (r is null)
                continue;
            // The normal tests reject parents named "Cut", so those parts fall through to the cut
            // tests. Renderers that match none keep their sprite.
            if (IsSpriteCylinderNormalBack(t))
                r.Sprite = SkinData.CylinderBack;
            else if (IsSpriteCylinderNormalFront(t))
                r.Sprite = SkinData.CylinderFront;
            else if (IsSpriteCylinderCutBack(t))
                r.Sprite = SkinData.CylinderCutBack;
            else if (IsSpriteCylinderCutFront(t))
                r.Sprite = SkinData.CylinderCutFront;
        }
    }

    public void CheckAddCylinderEffect()
    {
        var skin = UserData.SkinCylinder;
        // Only skins 12 to 18 have an effect prefab; they map to the numbers 01 to 07, so skin 12
        // loads CylinderEffectHard_01.
        if (skin < 12 || skin > 18)
            return;
        var s = Transform.LocalScale;
        Transform.LocalScale = s with { Z = s.X };
        var template = Assets.Load<SceneObject>(string.Format("Udon/Prefabs/Effect/CylinderEffectHard_{0:00}", skin - 11));
        if (template is null)
            return;
        foreach (var child in Transform.Children.ToArray())
        {
            var name = child.SceneObject.Name;
            if (!child.SceneObject.ActiveSelf)
                continue;
            if (!(name.Contains("Basis") || name.Contains("Normal") || name.Contains("Thin") || name.Contains("Cut")))
                continue;
            var cs = child.LocalScale;
            // Z takes the X scale, here and on the root, so that the effect placed below is scaled
            // in depth as it is in width.
            child.LocalScale = cs with { Z = cs.X };
            var effect = SceneObject.Instantiate(template, child);
            effect.SetActive(true);
            if (effect.GetComponent<CylinderEffectGeneral>() is { } general)
                general.isVacant = name.Contains("Cut");
        }
    }
}
