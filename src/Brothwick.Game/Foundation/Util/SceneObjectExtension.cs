namespace Brothwick.Game.Foundation.Util;

public static class SceneObjectExtension
{
    /// <summary>A new named child, made at the world origin and parented keeping that placement.</summary>
    public static SceneObject CreateChild(this SceneObject parent, string name)
    {
        var child = SceneObject.Create(name);
        child.Transform.SetParent(parent.Transform, true);
        return child;
    }

    /// <summary>Sets the layer of the object and of every object below it, depth first.</summary>
    public static void SetLayerInChildren(this SceneObject? obj, int layer)
    {
        if (!obj.Exists())
            return;
        obj.Layer = layer;
        foreach (var c in obj.Transform.Children)
            c.SceneObject.SetLayerInChildren(layer);
    }
}
