using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>A tween component between two values of one kind, read from and written to its object.</summary>
public abstract class UiValueTweener<T> : UiTweener
    where T : struct
{
    [Setting]
    private T _from;

    [Setting]
    private T _to;

    public T From
    {
        get => _from;
        set => _from = value;
    }

    public T To
    {
        get => _to;
        set => _to = value;
    }

    /// <summary>The object's value now.</summary>
    protected abstract T Current { get; set; }

    protected abstract T Lerp(T from, T to, float t);

    protected override void Apply(float eased) => Current = Lerp(_from, _to, eased);

    /// <summary>Plays from the object's current value to <paramref name="to"/>.</summary>
    protected static TTween Begin<TTween>(SceneObject target, float duration, T to)
        where TTween : UiValueTweener<T>, new()
    {
        var tween = Begin<TTween>(target, duration);
        tween._from = tween.Current;
        tween._to = to;
        tween.FinishIfInstant();
        return tween;
    }
}
