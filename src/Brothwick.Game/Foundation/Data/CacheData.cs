using Brothwick.Platform.Assets;
using Brothwick.Platform.Scenes.Files;

namespace Brothwick.Game.Foundation.Data;

/// <summary>The current run as screens hand over to each other; never stored.</summary>
public sealed class CacheData : DataAsset
{
    private static CacheData? _entity;

    public int StageNo = 1;
    public bool IsClear;
    public bool IsNewRecored;
    public float CurrentScore;

    /// <summary>Loaded once a run, and reset on that load.</summary>
    public static CacheData Entity
    {
        get
        {
            if (_entity.Exists())
                return _entity;
            _entity = Assets.Load<CacheData>("Data/CacheData") ?? throw new InvalidOperationException("the data asset Data/CacheData is missing");
            _entity.IsClear = false;
            _entity.IsNewRecored = false;
            _entity.StageNo = 1;
            _entity.CurrentScore = 0f;
            return _entity;
        }
    }

    /// <summary>Forgets the held asset, as a new run does.</summary>
    internal static void ForgetForNewRun() => _entity = null;
}
