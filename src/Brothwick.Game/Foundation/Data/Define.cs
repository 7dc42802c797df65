namespace Brothwick.Game.Foundation.Data;

/// <summary>Key names of start-up and the drawing mode, and the star totals that open its level groups.</summary>
public static class Define
{
    public const string KEY_INSTALL_DATE = "key_install_date";
    public const string KEY_RETENTION_COUNT = "key_retention_count";
    public const string KEY_SEND_LEVEL_GROUP = "KEY_SEND_LEVEL_GROUP";
    public const string KEY_UNLOCKED_LEVEL_GROUP = "KEY_UNLOCKED_LEVEL_GROUP";
    public const string KEY_COUNT_TOTAL_STAR = "KEY_COUNT_TOTAL_STAR";
    public const string KEY_STAR_OF_STAGE = "KEY_STAR_OF_STAGE_{0}";
    public const string KEY_CURRENT_STAR = "KEY_CURRENT_STAR";
    public const string KEY_NEARLY_STAGE = "KEY_NEARLY_STAGE";
    public const string KEY_UDON_TITLE_ANIMATION = "KEY_UDON_TITLE_ANIMATION";

    /// <summary>Folder of the drawing mode's stage thumbnails under the persistent data folder.</summary>
    public const string STAGE_TEXTURE_PATH = "Assets/Textures/UI/Resources";

    /// <summary>Stars needed to open level group g (entry g − 1): 0, 24, 48, … 456.</summary>
    public static readonly IReadOnlyList<int> STAR_UNLOCK_LEVEL = Enumerable.Range(0, 20).Select(i => i * 24).ToArray();
}
