using Brothwick.Game.FrontEnd.Shop;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>Moves a prop once by an offset when the Big item is in use, so it keeps clear of the grown cylinder.</summary>
public class FixBigItem : Component
{
    [Setting]
    private Vector2 _offsetWhenscale;

    private bool _wasScaleUpTranform;

    protected override void OnEnabled()
    {
        _wasScaleUpTranform = false;
        if (CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Penmaru)
            return;
        ShopHub.OnUseBigItem += ScaleUpTranform;
        if (UserData.IsOwedBigItem)
            ScaleUpTranform();
    }

    protected override void OnDisabled() => ShopHub.OnUseBigItem -= ScaleUpTranform;

    public void ScaleUpTranform()
    {
        if (_wasScaleUpTranform)
            return;
        _wasScaleUpTranform = true;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + _offsetWhenscale.X, p.Y + _offsetWhenscale.Y, p.Z);
    }
}
