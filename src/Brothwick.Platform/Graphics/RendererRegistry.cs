using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Graphics;

/// <summary>
/// The renderers and masks that are enabled on active objects, kept up to date by the life cycle
/// so that the world pass never walks the scene tree.
/// </summary>
internal static class RendererRegistry
{
    private static bool _attached;

    public static readonly List<Renderer2D> Renderers = new();
    public static readonly List<SpriteMask> Masks = new();

    public static void Attach()
    {
        if (_attached)
            return;
        _attached = true;
        Lifecycle.ActivationChanged += OnActivationChanged;
    }

    public static void Clear()
    {
        foreach (var r in Renderers)
            r.RegistryIndex = -1;
        foreach (var m in Masks)
            m.RegistryIndex = -1;
        Renderers.Clear();
        Masks.Clear();
    }

    private static void OnActivationChanged(Component c, bool enabled)
    {
        switch (c)
        {
            case Renderer2D r when enabled:
                if (r.RegistryIndex < 0)
                {
                    r.RegistryIndex = Renderers.Count;
                    Renderers.Add(r);
                }
                break;
            case Renderer2D r:
                r.RegistryIndex = RemoveAt(Renderers, r.RegistryIndex, static (x, i) => x.RegistryIndex = i);
                break;
            case SpriteMask m when enabled:
                if (m.RegistryIndex < 0)
                {
                    m.RegistryIndex = Masks.Count;
                    Masks.Add(m);
                }
                break;
            case SpriteMask m:
                m.RegistryIndex = RemoveAt(Masks, m.RegistryIndex, static (x, i) => x.RegistryIndex = i);
                break;
        }
    }

    /// <summary>Removes by moving the last item into the hole; returns the removed item's new index (-1).</summary>
    private static int RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        if (index < 0 || index >= list.Count)
            return -1;
        var last = list[^1];
        list[index] = last;
        setIndex(last, index);
        list.RemoveAt(list.Count - 1);
        return -1;
    }
}
