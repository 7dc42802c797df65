namespace Brothwick.Game.Services;

/// <summary>One promoted app of the cross-promotion tile: its id, store page and looping picture.</summary>
[Serializable]
public struct HouseAdEntry
{
    public int AppId;
    public string StoreUrl;
    public string Video;
}
