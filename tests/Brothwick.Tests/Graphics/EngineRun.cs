using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Graphics;

/// <summary>A fresh headless run of the engine with its standard systems, for tests that build objects in code.</summary>
internal static class EngineRun
{
    public static void Start(int seed = 1, int width = Screen.DesignWidth, int height = Screen.DesignHeight)
    {
        StandardSystems.Install();
        Screen.Width = width;
        Screen.Height = height;
        HookErrors.WriteToConsole = false;
        HookErrors.Clear();
        Engine.Start(new NoScenes(), seed);
    }

    public static void Frames(int count, Action? draw = null)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(1f / 60f, draw);
    }

    /// <summary>The draw list of the current state, without running a frame.</summary>
    public static DrawList Draw()
    {
        var list = new DrawList();
        DrawPasses.Build(list);
        return list;
    }

    public static Camera AddCamera(float orthographicSize = 6f)
    {
        var obj = SceneObject.Create("Main Camera");
        obj.Tag = "MainCamera";
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = orthographicSize;
        return camera;
    }

    private sealed class NoScenes : ISceneSource
    {
        public IReadOnlyList<string> SceneNames { get; } = Array.Empty<string>();

        public IReadOnlyList<SceneObject> Build(string name) => Array.Empty<SceneObject>();
    }
}

/// <summary>Tests that run the engine share its static state and so run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class EngineCollection
{
    public const string Name = "Engine";
}
