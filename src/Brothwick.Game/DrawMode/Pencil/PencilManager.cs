/*
 * Turns pointer input into strokes on the drawing stage. While the game is playing, OnFrame sends
 * a press to TouchDown, a held pointer to Hold and a raised one to Release. Hold clones a line
 * object for the touch, feeds it points and stops it at colliders; Release activates the finished
 * stroke, or the hint line if the stroke crossed it, and switches on myMainUdon's scene object.
 * The flags carry state between frames, so their order of change matters; PenProgress and
 * PenTutorial read some of them.
 */
using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Noodle;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Input;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.DrawMode.Pencil;

/// <summary>
/// The finger on the drawing stage: it draws strokes that stop at obstacles, keeps out of the
/// top bar and the hint button, and on release turns the stroke into a body and starts the play.
/// </summary>
public sealed class PencilManager : SingletonComponent<PencilManager>
{
    public const string LineTag = "LineTag";
    public const string HintFormat = "Penmaru/Prefab/Hints/hint_stage_{0}";
    private const float IndicatorScale = 3.9f;

    public SceneObject? myPencil;
    public LineObject? myLineObject;
    public PMRUdonSpawn? myMainUdon;
    public SceneObject? overlapLine;
    public List<LineObject> myLineList = new();

    /// <summary>
    /// Last point where the stroke could grow; the blocked bar is measured from here, and drawing
    /// resumes only when nothing lies between it and the finger.
    /// </summary>
    private Vector2 _stopPoint;
    private Vector3 _lastTouch;
    public bool isPlaying;
    /// <summary>
    /// Starts true and turns false only when Hold reaches its drawing branch, so Release does
    /// nothing more after a touch that drew nothing.
    /// </summary>
    public bool isDrawFinished = true;
    public bool isOverlapObject;
    /// <summary>
    /// True once this touch has its stroke, despite the name; Release clears it for the next touch.
    /// </summary>
    public bool needCreateLineObject;
    public bool touchBeginOnBlock;
    public float usedInk;
    public bool needFadeOutGate;

    [Setting]
    private float _maxInk = 14f;

    public bool isDrawNearlyWithHint;
    public bool isIphoneX;
    public float minHintUI;
    public float minTopBarUI;
    public bool stopTutorial;
    public LineObject? hintObject;
    public bool isShowHint;

    public float MaxInk => _maxInk;

    private static int Stage => CacheData.Entity.StageNo;

    protected override void OnStart()
    {
        var (w, h) = ((float)Screen.Width, (float)Screen.Height);
        isIphoneX = h / w > 2f;
        // Limits in screen pixels: 1080 by 1920 has a ratio of 1.78, so the hint zone starts at
        // 1536 and the top bar at 1776.
        minHintUI = (isIphoneX ? 0.785f : 0.8f) * h;
        minTopBarUI = (isIphoneX ? 0.885f : 0.925f) * h;
        myPencil?.SetActive(false);
        // PenProgress and PenTutorial wait for this flag before they act in their frame updates.
        if (PMRGameManager.Instance is { } gm)
            gm.loadStageDone = true;
        PenProgress.Instance?.SetMaxInk(_maxInk);
        if (MainManager.Instance is { } main)
        {
            if (main.stageUsingHint == Stage)
                ShowHint();
            if (Stage == 1)
            {
                // Stage 1 gets its hint regardless; if the test above already showed it, the
                // isShowHint guard makes this call do nothing.
                main.stageUsingHint = 1;
                ShowHint();
            }
        }
    }

    public void SetMainUdon(PMRUdonSpawn spawn) => myMainUdon = spawn;

    protected override void OnFrame()
    {
        if (!(PMRGameManager.Instance?.IsPlayingGame ?? false))
            return;
        if (Pointer.WentDown)
            TouchDown(WorldPoint());
        if (Pointer.IsDown)
            Hold(WorldPoint());
        else
            Release();
    }

    private static Vector3 WorldPoint()
    {
        var camera = Camera.Main;
        var p = camera?.ScreenToWorldPoint(Pointer.Position) ?? Vector3.Zero;
        return p with { Z = 0f };
    }

    private void TouchDown(Vector3 p)
    {
        stopTutorial = true;
        if (BlockAt(p) is { } hit)
            touchBeginOnBlock = !IsHint(hit);
        // Starting from the press point keeps the first crossing test in Hold from spanning the
        // gap since the previous touch.
        _lastTouch = p;
    }

    private void Hold(Vector3 p)
    {
        var block = BlockAt(p);
        if (block is null)
            touchBeginOnBlock = false;
        else
            isOverlapObject = !IsHint(block);
        // A quick finger can pass a thin collider between two frames, so the segment is tested as
        // well as the point.
        if (BlockBetween(_lastTouch, p) is { } crossed)
        {
            if (IsHint(crossed))
            {
                CheckDrawNearlyHintOK_DisableHintCollder();
                isOverlapObject = false;
            }
            else
            {
                isOverlapObject = true;
            }
        }
        if (myPencil is not null && myPencil.ActiveSelf)
            myPencil.Transform.Position = p;
        // A touch that began on an obstacle moves only the pencil until the finger reaches open
        // space.
        if (touchBeginOnBlock)
        {
            ShowPencilAt(p);
            return;
        }
        if (InBlockedZone(Pointer.Position))
            return;
        ShowPencilAt(p);
        if (!needCreateLineObject)
            CreateStroke();
        if (isOverlapObject)
        {
            StretchIndicator(p);
            // The stroke goes on only with a clear line from its end; otherwise the next point
            // would join across the obstacle. Growth resumes on the next frame.
            if (BlockBetween(new Vector3(_stopPoint, 0f), p) is null)
                isOverlapObject = false;
        }
        else
        {
            if (myLineList.Count > 0 && myLineList[^1].Exists())
                myLineList[^1].DrawStep(p);
            isDrawFinished = false;
            _stopPoint = new Vector2(p.X, p.Y);
            if (overlapLine is not null)
                overlapLine.Transform.Position = p;
        }
        overlapLine?.SetActive(isOverlapObject);
        _lastTouch = p;
    }

    private void CreateStroke()
    {
        // Leaving the obstacle the touch began on can raise the overlap flag; it is cleared here
        // because _stopPoint does not yet belong to this stroke.
        isOverlapObject = false;
        needCreateLineObject = true;
        if (myLineObject is null)
            return;
        var clone = SceneObject.Instantiate(myLineObject.SceneObject, myLineObject.Transform.Parent);
        clone.SetActive(true);
        if (clone.GetComponent<LineObject>() is { } line)
            myLineList.Add(line);
    }

    /// <summary>The blocked bar stretches from the stroke's end toward the finger.</summary>
    private void StretchIndicator(Vector3 p)
    {
        if (overlapLine is null)
            return;
        var to = new Vector2(p.X, p.Y);
        var s = overlapLine.Transform.LocalScale;
        overlapLine.Transform.LocalScale = s with { Y = IndicatorScale * Vector2.Distance(_stopPoint, to) };
        // The bar's length lies along its y axis, so 90 degrees come off: a finger 2 units
        // straight above gives angle 90, rotation 0 and y scale 7.8.
        overlapLine.Transform.LocalEulerAngles = new Vector3(0f, 0f, AngleBetweenVector2(_stopPoint, to) - 90f);
    }

    private void Release()
    {
        myPencil?.SetActive(false);
        overlapLine?.SetActive(false);
        isOverlapObject = false;
        needCreateLineObject = false;
        if (isDrawFinished)
            return;
        isPlaying = true;
        isDrawFinished = true;
        var last = myLineList.Count > 0 ? myLineList[^1] : null;
        if (isShowHint)
        {
            if (isDrawNearlyWithHint)
            {
                // A crossed hint takes the stroke's place: the hint line becomes active and the
                // drawn one is destroyed, though its entry stays in myLineList, hence the Exists()
                // tests.
                ActiveHint();
                if (last.Exists())
                    SceneObject.Destroy(last.SceneObject);
            }
            else
            {
                hintObject?.DisableCollider();
                if (stopTutorial && Stage == 1 && hintObject.Exists())
                    SceneObject.Destroy(hintObject.SceneObject);
                ActivateStroke(last);
            }
            // Only the first stroke after a hint appears is matched against it; later ones take
            // the plain branch.
            isShowHint = false;
        }
        else
        {
            ActivateStroke(last);
        }
        if (myMainUdon is not null && !myMainUdon.SceneObject.ActiveSelf)
            myMainUdon.SceneObject.SetActive(true);
    }

    private static void ActivateStroke(LineObject? line)
    {
        if (line.Exists())
            line.ActiveLine();
    }

    private void ShowPencilAt(Vector3 p)
    {
        if (myPencil is null)
            return;
        myPencil.Transform.Position = p;
        myPencil.SetActive(true);
    }

    /// <summary>The top bar, and the hint button's corner, take no strokes.</summary>
    private bool InBlockedZone(Vector2 screen) =>
        screen.Y > minTopBarUI || (screen.Y > minHintUI && screen.X < 0.3f * Screen.Width);

    private bool IsHint(Collider2D hit) => isShowHint && hit.SceneObject.CompareTag(LineTag);

    // Triggers (goals, capture zones, losing lines) are not things a pencil bumps into.
    private static Collider2D? BlockAt(Vector3 p) =>
        Physics2D.OverlapPointAll(new Vector2(p.X, p.Y)).FirstOrDefault(c => !c.IsTrigger);

    private static Collider2D? BlockBetween(Vector3 from, Vector3 to)
    {
        // A still finger gives no segment to cast along, so it counts as crossing nothing.
        if (Vector2.DistanceSquared(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y)) < 1e-10f)
            return null;
        return Physics2D.LinecastAll(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y))
            .Select(h => h.Collider)
            .FirstOrDefault(c => !c.IsTrigger);
    }

    /// <summary>Shows the stage's hint line once; before play it also detects a stroke crossing it.</summary>
    public void ShowHint()
    {
        if (isShowHint)
            return;
        // Set before the load, so further calls return early even when the stage has no hint
        // prefab.
        isShowHint = true;
        var template = Assets.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, HintFormat, Stage));
        if (template is null)
            return;
        var hint = SceneObject.Instantiate(template, Transform);
        hintObject = hint.GetComponent<LineObject>();
        if (hintObject is null)
            return;
        hintObject.isLineForHint = true;
        hintObject.UseHintMaterial(true);
        if (!isPlaying)
            hintObject.EnableColliderForCheckTouchOver();
    }

    public void ActiveHint()
    {
        if (hintObject.Exists())
            hintObject.ActiveLine();
    }

    public void CheckDrawNearlyHintOK_DisableHintCollder()
    {
        if (isDrawNearlyWithHint)
            return;
        isDrawNearlyWithHint = true;
        hintObject?.DisableCollider();
    }

    /// <summary>Degrees from +x to the direction vec1→vec2, negative when vec2 lies below vec1.</summary>
    public static float AngleBetweenVector2(Vector2 vec1, Vector2 vec2)
    {
        var d = vec2 - vec1;
        var right = Vector2.UnitX;
        var product = d.LengthSquared() * right.LengthSquared();
        if (product < 1e-15f)
            return 0f;
        // Rounding can push the ratio past 1, where Acos gives NaN. From (0, 0) to (0, -2) the
        // cosine is 0, Acos gives 90 degrees and the sign test returns -90.
        var cos = Math.Clamp(Vector2.Dot(right, d) / MathF.Sqrt(product), -1f, 1f);
        var angle = MathF.Acos(cos) * 180f / MathF.PI;
        return vec2.Y < vec1.Y ? -angle : angle;
    }
}
