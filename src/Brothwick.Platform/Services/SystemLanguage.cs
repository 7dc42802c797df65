/*
 * Lists the languages a device can report, with Other for the rest.
 */
namespace Brothwick.Platform.Services;

public enum SystemLanguage
{
    English,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
    Chinese,
    Korean,
    French,
    German,
    Spanish,
    Other,
}
