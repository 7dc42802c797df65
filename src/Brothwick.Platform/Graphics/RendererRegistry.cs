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
        Forget(Renderers);
        Forget(Masks);
    }

    private static void OnActivationChanged(Component c, bool enabled)
    {
        if (c is Renderer2D r)
            Track(Renderers, r, enabled);
        else if (c is SpriteMask m)
            Track(Masks, m, enabled);
    }

    /// <summary>Adds an item, or removes it by moving the last item into its place.</summary>
    private static void Track<T>(List<T> list, T item, bool enabled)
        where T : class, IRegistered
    {
        var index = item.RegistryIndex;
        if (enabled)
        {
            if (index >= 0)
                return;
            item.RegistryIndex = list.Count;
            list.Add(item);
            return;
        }
        if (index < 0 || index >= list.Count)
            return;
        var last = list[^1];
        list[index] = last;
        last.RegistryIndex = index;
        list.RemoveAt(list.Count - 1);
        item.RegistryIndex = -1;
    }

    private static void Forget<T>(List<T> list)
        where T : class, IRegistered
    {
        foreach (var item in list)
            item.RegistryIndex = -1;
        list.Clear();
    }
}
