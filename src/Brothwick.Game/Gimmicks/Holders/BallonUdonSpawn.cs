/*
 * Layers a balloon on top of the base spawner: the base makes the noodle, a balloon prefab is
 * instantiated beside it, and Init ties the two together. When the base yields nothing the result
 * is null. When the prefab or its Ballon component is missing, the noodle is still returned,
 * without a balloon's hold.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Assets;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>A spawner that hangs every new noodle on a fresh balloon.</summary>
public class BallonUdonSpawn : UdonSpawn
{
    [Setting]
    protected int _ballonSortingLayerNo = -1;

    [Setting]
    protected BallonColor _color;

    [Setting]
    protected bool _isBurst = true;

    [Setting]
    protected bool _isHasCollide;

    [Setting]
    protected Vector2 _velocity;

    /// <summary>The physics layer of the balloon itself; -1 keeps the template's (a beam sees only its own layer).</summary>
    [Setting]
    protected int _ballonLayer = -1;

    [Setting]
    protected float _crosscutLine;

    [Setting]
    protected float _burstHeightMin;

    [Setting]
    protected float _burstHeightMax;

    [Setting]
    protected float _burstBorderX;

    public bool IsBurst
    {
        get => _isBurst;
        // Read only while a balloon is being made, so a change affects later spawns and not
        // balloons already flying.
        set => _isBurst = value;
    }

    public override SceneObject? CreateUdon()
    {
        var udon = base.CreateUdon();
        if (udon is null)
            return null;
        var template = Assets.Load<SceneObject>(_isHasCollide ? "Udon/Prefabs/BallonWithCollide" : "Udon/Prefabs/Ballon");
        if (template is null)
            return udon;
        var holder = SceneObject.Instantiate(template);
        if (_ballonLayer >= 0)
            holder.Layer = _ballonLayer;
        holder.SetActive(true);
        var ballon = holder.GetComponent<Ballon>();
        if (ballon is null)
            return udon;
        // A balloon that must not burst gets float.MaxValue, a height no position exceeds.
        var height = _isBurst ? GameRandom.Range(_burstHeightMin, _burstHeightMax) : float.MaxValue;
        ballon.Init(udon, _color, _velocity, _crosscutLine, new Vector2(MathF.Abs(_burstBorderX), height));
        // A sorting number of -1 leaves the prefab's drawing order alone; otherwise an unset
        // _layerNo falls back to 12.
        if (_ballonSortingLayerNo != -1)
            ballon.SetBallonImageOrder(_layerNo == -1 ? 12 : _layerNo, _ballonSortingLayerNo);
        return udon;
    }
}
