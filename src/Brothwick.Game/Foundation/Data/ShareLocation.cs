/*
 * Names the places that have a share text, as keys of ProjectSetting.ShareFormatDict.
 */
namespace Brothwick.Game.Foundation.Data;

public enum ShareLocation
{
    Title = 0,
    Result = 1,
    Clear = 2,
    Miss = 3,
}
