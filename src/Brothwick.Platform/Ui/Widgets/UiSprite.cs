using System.Numerics;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// A sprite from the assets over the widget's rectangle: stretched, sliced by its border, or
/// partly filled. A sprite can be named within an atlas, a resource folder of sprites, so that
/// code and buttons can switch it by name.
/// </summary>
public sealed class UiSprite : UiWidget
{
    [Setting]
    private Sprite? _sprite;

    [Setting]
    private string _atlas = "";

    [Setting]
    private string _spriteName = "";

    [Setting]
    private UiSpriteType _type;

    [Setting]
    private UiInsets _border;

    [Setting]
    private UiFillDirection _fillDirection;

    [Setting]
    private float _fillAmount = 1f;

    [Setting]
    private bool _clockwise = true;

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    /// <summary>The resource folder that sprite names are looked up in.</summary>
    public string Atlas
    {
        get => _atlas;
        set => _atlas = value ?? "";
    }

    /// <summary>Shows the sprite of this name in the atlas (or at this resource path when there is no atlas); none when missing.</summary>
    public string SpriteName
    {
        get => _spriteName;
        set
        {
            _spriteName = value ?? "";
            _sprite = Resolve(_spriteName);
        }
    }

    public UiSpriteType Type
    {
        get => _type;
        set => _type = value;
    }

    /// <summary>The sliced border in design pixels of the picture.</summary>
    public UiInsets Border
    {
        get => _border;
        set => _border = value;
    }

    public UiFillDirection FillDirection
    {
        get => _fillDirection;
        set => _fillDirection = value;
    }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Radial fills turn clockwise; linear fills run from the left or the bottom. False turns both round.</summary>
    public bool Clockwise
    {
        get => _clockwise;
        set => _clockwise = value;
    }

    /// <summary>Looks a sprite up by name in this sprite's atlas.</summary>
    public Sprite? Resolve(string name)
    {
        if (name.Length == 0)
            return null;
        var path = _atlas.Length == 0 ? name : _atlas.TrimEnd('/') + "/" + name;
        return Assets.Assets.Load<Sprite>(path);
    }

    public override void MakePixelPerfect()
    {
        if (_sprite is not null)
            Size = new Vector2(_sprite.Source.Width, _sprite.Source.Height);
    }

    protected override void OnCreate()
    {
        if (_sprite is null && _spriteName.Length > 0)
            _sprite = Resolve(_spriteName);
    }

    internal override void Emit(UiCanvas canvas, in UiItem item)
    {
        if (_sprite is null)
            return;
        var color = Color with { A = item.Alpha };
        var rect = LocalRect;
        var texture = _sprite.Source;
        switch (_type)
        {
            case UiSpriteType.Sliced:
                UiSpriteGeometry.Sliced(canvas, item, texture, rect, _border, color);
                break;
            case UiSpriteType.Filled:
                UiSpriteGeometry.Filled(canvas, item, texture, rect, _fillDirection, _fillAmount, _clockwise, color);
                break;
            default:
                canvas.Quad(texture, item, rect, new Rect(0f, 0f, 1f, 1f), color);
                break;
        }
    }
}
