using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.DrawMode.Pencil;

/// <summary>
/// One drawn stroke, or the stage's hint line: points gathered while the finger moves, and on
/// release a body made of one small circle a point along an edge through them, which then falls.
/// The stroke template sits at the world origin, so its local points are world points.
/// </summary>
public sealed class LineObject : Component
{
    public const float EdgeRadius = 0.025f;
    private const float MinStep = 0.01f;
    private const float MaxStep = 1.0f;
    private const float MassFactor = 100f;

    public LineRenderer? myLineRender;
    public Body2D? myBody;
    public EdgeCollider2D? myEdgeCollider;
    public CircleCollider2D? myCircleCollider;

    private int _step;
    private float _lenght;
    private Vector3 _lastPosition;
    public bool isLineForHint;

    public int Step => _step;

    public float Length => _lenght;

    protected override void OnStart()
    {
        if (isLineForHint)
        {
            if (myBody is not null)
                myBody.IsKinematic = true;
            return;
        }
        Reset();
    }

    public void Reset()
    {
        _step = 0;
        if (myLineRender is not null)
            myLineRender.PositionCount = 0;
        if (myBody is not null)
            myBody.IsKinematic = true;
        if (myEdgeCollider is not null)
        {
            myEdgeCollider.SetPoints(new[] { new Vector2(-0.5f, 0f), new Vector2(0.5f, 0f) });
            myEdgeCollider.EdgeRadius = EdgeRadius;
        }
        if (myCircleCollider is not null)
            myCircleCollider.Radius = EdgeRadius;
    }

    /// <summary>
    /// Adds the finger's point when it moved more than a hair and less than a jump since the last
    /// call; from the third point on, the distance is paid in ink.
    /// </summary>
    public void DrawStep(Vector3 point)
    {
        var d = Vector3.Distance(_lastPosition, point);
        if ((d > MinStep && d < MaxStep) || _lastPosition == Vector3.Zero)
        {
            if (myLineRender is not null)
            {
                myLineRender.PositionCount = _step + 1;
                myLineRender.SetPosition(_step, point);
            }
            if (_step > 1)
            {
                _lenght += d;
                if (PencilManager.Instance is { } pencil)
                    pencil.usedInk += d;
            }
            _step++;
        }
        _lastPosition = point;
    }

    /// <summary>Turns the line into a falling body; a line of one point or none goes instead.</summary>
    public void ActiveLine()
    {
        var count = myLineRender?.PositionCount ?? 0;
        if (count <= 1 || myLineRender is null)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        if (isLineForHint)
            UseHintMaterial(false);
        var points = myLineRender.Positions.ToArray();
        if (myCircleCollider is not null)
        {
            foreach (var p in points)
            {
                var circle = SceneObject.Instantiate(myCircleCollider.SceneObject, Transform);
                circle.SetActive(true);
                circle.Transform.Position = p;
            }
        }
        if (myEdgeCollider is not null)
        {
            myEdgeCollider.SetPoints(points.Select(p => new Vector2(p.X, p.Y)));
            myEdgeCollider.Enabled = true;
        }
        if (myBody is not null)
        {
            myBody.BodyType = BodyType2D.Dynamic;
            Physics2D.SyncTransforms();
            myBody.Mass = myBody.ColliderMass * MassFactor;
        }
        myLineRender.UseWorldSpace = false;
    }

    public void UseHintMaterial(bool useHintMaterial)
    {
        if (myLineRender is not null)
            myLineRender.Material = Assets.Load<Material>(useHintMaterial ? "Penmaru/Material/HintLineMaterial" : "Penmaru/Material/LineMaterial");
    }

    /// <summary>Switches the edge on through the line's points, so that a stroke crossing it is seen.</summary>
    public void EnableColliderForCheckTouchOver()
    {
        if (myEdgeCollider is null || myLineRender is null)
            return;
        myEdgeCollider.SetPoints(myLineRender.Positions.Select(p => new Vector2(p.X, p.Y)));
        myEdgeCollider.Enabled = true;
    }

    public void DisableCollider()
    {
        if (myEdgeCollider is not null)
            myEdgeCollider.Enabled = false;
    }
}
