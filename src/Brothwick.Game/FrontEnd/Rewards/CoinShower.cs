/*
 * Launch turns a payout into coin copies, one per five of the prize, and Fly gives each its own
 * tween sequence. A coin books its value through the shared payout only when it lands, so a payout
 * settled earlier makes late coins worth nothing.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Rewards;

/// <summary>The pay-out animation: one coin per five of the prize bursts out and flies into the coin counter.</summary>
public static class CoinShower
{
    public static void Launch(Component owner, UiSprite? template, CoinUI? counter, PrizePayout payout, Action<int> addCoin)
    {
        var count = payout.FlyingCoins;
        if (template is null)
        {
            // With no template to copy, each coin lands at once, so the prize is credited without
            // animation.
            for (var i = 0; i < count; i++)
                addCoin(payout.Land());
            return;
        }
        for (var i = 0; i < count; i++)
            Fly(owner, template, counter, i, count, payout, addCoin);
    }

    private static void Fly(Component owner, UiSprite template, CoinUI? counter, int i, int count, PrizePayout payout, Action<int> addCoin)
    {
        var coin = SceneObject.Instantiate(template.SceneObject, owner.Transform);
        coin.SetActive(true);
        var t = coin.Transform;
        t.LocalPosition = template.Transform.LocalPosition;
        t.LocalScale = Vector3.Zero;
        var burst = new Vector3(GameRandom.Range(-50f, 50f), GameRandom.Range(60f, 130f), 0f);
        var target = counter is null ? t.Position : counter.Transform.Position;
        // Start delays grow with i: of 20 coins, coin 0 leaves at once and coin 10 after 0.125 to
        // 0.2 s.
        Tweens.Sequence()
            .AppendInterval(GameRandom.Range(0.25f, 0.4f) * i / count)
            .Append(t.MoveLocalTo(burst, 0.25f).SetEase(Ease.InOutBack))
            .Join(t.ScaleTo(1f, 0.1f))
            .AppendInterval(0.05f)
            .Append(t.MoveTo(target, GameRandom.Range(0.2f, 0.4f)).SetEase(Ease.InCubic))
            .AppendCallback(() =>
            {
                var amount = payout.Land();
                // Land returns 0 once the payout was settled, which already credited those coins.
                if (amount > 0)
                    addCoin(amount);
                if (payout.IsDone)
                    UserData.Save();
                SceneObject.Destroy(coin);
            })
            .SetTarget(coin);
    }
}
