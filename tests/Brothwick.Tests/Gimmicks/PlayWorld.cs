using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Scenes.Files;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Gimmicks;

/// <summary>
/// A fresh run over the real resources in which a stage is being played: the game flow is there
/// with its play flag up (but loads no stage scene), and objects are placed from small scene texts.
/// </summary>
public sealed class PlayWorld : IDisposable
{
    private readonly GameWorld _world;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brothwick-play-" + Guid.NewGuid().ToString("N"));
    private int _files;

    public PlayWorld(int seed = 1, int stage = 11)
    {
        _world = new GameWorld(seed);
        CacheData.Entity.StageNo = stage;
        Directory.CreateDirectory(_folder);
        var flow = SceneObject.Create("Flow");
        Flow = flow.AddComponent<GameManager>();
        // Switched off before its start, which would load the stage's scene.
        Flow.Enabled = false;
        Flow.IsPlayingGame = true;
    }

    public GameManager Flow { get; }

    /// <summary>Places one object written as a template text ("object:" and what follows).</summary>
    public SceneObject Place(string yaml, Vector3? position = null)
    {
        var file = Path.Combine(_folder, $"Fixture{_files++}.yaml");
        File.WriteAllText(file, yaml);
        var template = SceneFileReader.ReadTemplate(file);
        return position is null ? SceneObject.Instantiate(template) : SceneObject.Instantiate(template, position.Value, template.Transform.Rotation);
    }

    public T Place<T>(string yaml, Vector3? position = null)
        where T : Component => Place(yaml, position).GetComponentInChildren<T>(true)!;

    /// <summary>A live clone of a template of the game's resources.</summary>
    public static T Clone<T>(string path, Vector3? position = null)
        where T : Component
    {
        var template = Assets.Load<SceneObject>(path)!;
        var obj = SceneObject.Instantiate(template, position ?? Vector3.Zero, Quaternion.Identity);
        obj.SetActive(true);
        return obj.GetComponent<T>()!;
    }

    public void Frames(int n) => _world.Frames(n);

    /// <summary>Runs frames until the condition holds, at most <paramref name="limit"/>; says whether it held.</summary>
    public bool FramesUntil(Func<bool> condition, int limit)
    {
        for (var i = 0; i < limit; i++)
        {
            if (condition())
                return true;
            _world.Frames(1);
        }
        return condition();
    }

    public static Udon[] Noodles() => SceneObject.FindAll<Udon>();

    public void Dispose()
    {
        _world.Dispose();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException) { }
    }
}
