using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Platform.Ui;

/// <summary>Library tweens of widget colour and alpha (labels and sprites alike); the target is the widget.</summary>
public static class UiWidgetTweens
{
    public static Tween FadeTo(this UiWidget widget, float alpha, float duration) =>
        Tweens.To(() => widget.Alpha, a => widget.Alpha = a, alpha, duration).SetTarget(widget);

    public static Tween ColorTo(this UiWidget widget, Color color, float duration) =>
        Tweens.To(() => widget.Color, c => widget.Color = c, color, duration).SetTarget(widget);

    public static Tween FadeTo(this UiPanel panel, float alpha, float duration) =>
        Tweens.To(() => panel.Alpha, a => panel.Alpha = a, alpha, duration).SetTarget(panel);
}
