using System.Numerics;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Ui;

/// <summary>One widget (or scroll view's touch area) as laid out this frame: where it is, how faded, how clipped, in which order.</summary>
internal struct UiItem
{
    public UiWidget? Widget;
    public UiScrollView? ScrollView;
    public UiRoot Root;
    public Matrix4x4 ToRoot;
    public float Alpha;

    /// <summary>Screen pixels, y down; null when no panel above clips.</summary>
    public Rect? Clip;

    public bool Touchable;
    public int RootOrder;
    public int PanelDepth;
    public int PanelOrder;
    public int Depth;
    public int Order;
}
