/*
 * Counts an enum's declared members and converts numbers to it without a range check.
 */
namespace Brothwick.Game.Foundation.Util;

public static class TypeData
{
    public static int GetTypeNum<T>()
        where T : struct, Enum => Enum.GetValues<T>().Length;

    public static T NoToType<T>(int n)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), n);
}
