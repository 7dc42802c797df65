using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.First2;

/// <summary>Small bodies for the stage scripts' tests.</summary>
internal static class TestBodies
{
    /// <summary>Weightless round bodies in a row, 0.3 apart from the origin.</summary>
    public static List<Body2D> Floating(int count) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var obj = SceneObject.Create("Tip" + i);
            obj.Transform.Position = new Vector3(i * 0.3f, 0f, 0f);
            var body = obj.AddComponent<Body2D>();
            body.GravityScale = 0f;
            obj.AddComponent<CircleCollider2D>().Radius = 0.1f;
            return body;
        }).ToList();
}
