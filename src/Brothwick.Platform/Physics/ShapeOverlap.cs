using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Brothwick.Platform.Physics;

/// <summary>
/// Whether two shapes touch, through the contact routines that fill a manifold on the stack: the
/// library's own overlap test builds its distance proxies on the heap, and triggers ask this for
/// every pair every step.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(Shape a, int childA, ref ATransform xa, Shape b, int childB, ref ATransform xb)
    {
        var m = new Manifold();
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb):
                Collision.CollideCircles(ref m, ca, ref xa, cb, ref xb);
                break;
            case (PolygonShape pa, CircleShape cb):
                Collision.CollidePolygonAndCircle(ref m, pa, ref xa, cb, ref xb);
                break;
            case (CircleShape ca, PolygonShape pb):
                Collision.CollidePolygonAndCircle(ref m, pb, ref xb, ca, ref xa);
                break;
            case (PolygonShape pa, PolygonShape pb):
                Collision.CollidePolygons(ref m, pa, ref xa, pb, ref xb);
                break;
            case (EdgeShape ea, CircleShape cb):
                Collision.CollideEdgeAndCircle(ref m, ea, ref xa, cb, ref xb);
                break;
            case (CircleShape ca, EdgeShape eb):
                Collision.CollideEdgeAndCircle(ref m, eb, ref xb, ca, ref xa);
                break;
            case (EdgeShape ea, PolygonShape pb):
                Collision.CollideEdgeAndPolygon(ref m, ea, ref xa, pb, ref xb);
                break;
            case (PolygonShape pa, EdgeShape eb):
                Collision.CollideEdgeAndPolygon(ref m, eb, ref xb, pa, ref xa);
                break;
            default:
                return Collision.TestOverlap(a, childA, b, childB, ref xa, ref xb);
        }
        return m.PointCount > 0;
    }
}
