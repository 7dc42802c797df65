/*
 * Keeps one table of 32 layer names and converts between a name, its index and a bit mask in which
 * layer n is bit n.
 */
namespace Brothwick.Platform.Scenes;

/// <summary>The 32 object layers and their names, shared by physics queries and cameras.</summary>
public static class Layers
{
    private static readonly string[] _names = new string[32];

    static Layers()
    {
        _names[0] = "Default";
        _names[2] = "Ignore Raycast";
        _names[5] = "UI";
    }

    public static void Define(int layer, string name) => _names[layer] = name;

    public static int NameToLayer(string name)
    {
        for (var i = 0; i < 32; i++)
            if (_names[i] == name)
                return i;
        return -1;
    }

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? _names[layer] ?? "" : "";

    /// <summary>
    /// Unknown names add nothing, so a mask built only from them is 0. With the initial names,
    /// "Default" and "UI" give 1 | 32 = 33.
    /// </summary>
    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var l = NameToLayer(n);
            if (l >= 0)
                mask |= 1 << l;
        }
        return mask;
    }

    public const int All = ~0;
}
