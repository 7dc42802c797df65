namespace Brothwick.Game.FrontEnd.Rewards;

/// <summary>
/// A prize being paid out five coins at a time as the flying coins land. Whatever has not landed
/// when the screen or the app ends is paid at once, so a prize is always paid in full.
/// </summary>
public sealed class PrizePayout(int prize)
{
    public const int CoinValue = 5;

    public int Prize { get; } = prize;

    /// <summary>Coins still to pay: the prize rounded down to whole flying coins.</summary>
    public int Remaining { get; private set; } = prize / CoinValue * CoinValue;

    public int FlyingCoins => Prize / CoinValue;

    public bool IsDone => Remaining == 0;

    /// <summary>One coin landed: what it pays (nothing once the rest was settled).</summary>
    public int Land()
    {
        var amount = Math.Min(CoinValue, Remaining);
        Remaining -= amount;
        return amount;
    }

    /// <summary>Pays everything left now and saves.</summary>
    public void Settle()
    {
        if (Remaining == 0)
            return;
        UserData.AddCoins(Remaining);
        Remaining = 0;
        UserData.Save();
    }
}
