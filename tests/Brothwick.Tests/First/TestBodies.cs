using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.First;

/// <summary>Small bodies for the stage scripts' tests.</summary>
internal static class TestBodies
{
    /// <summary>Weightless round bodies in a row from the origin, <paramref name="spacing"/> apart.</summary>
    public static List<Body2D> Floating(int count, float spacing = 0.3f) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var obj = SceneObject.Create("Tip" + i);
            obj.Transform.Position = new Vector3(i * spacing, 0f, 0f);
            var body = obj.AddComponent<Body2D>();
            body.GravityScale = 0f;
            obj.AddComponent<CircleCollider2D>().Radius = 0.1f;
            return body;
        }).ToList();
}
