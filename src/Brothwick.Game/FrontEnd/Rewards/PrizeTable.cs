namespace Brothwick.Game.FrontEnd.Rewards;

/// <summary>The coin prizes of the roulette and the gacha, drawn from 100 equal chances.</summary>
public static class PrizeTable
{
    public static int Draw() => PrizeFor(GameRandom.Range(0, 100));

    public static int PrizeFor(int r) =>
        r switch
        {
            0 => 300,
            <= 3 => 250,
            <= 8 => 200,
            <= 19 => 150,
            <= 70 => 100,
            <= 90 => 50,
            _ => 25,
        };

    /// <summary>The wheel angle at which a base prize sits under the pointer.</summary>
    public static float GetFitRotation(int prize) =>
        prize switch
        {
            25 => 25.5f,
            50 => 180f,
            100 => 335f,
            150 => 130f,
            200 => 78f,
            250 => 285f,
            300 => 233f,
            _ => 0f,
        };
}
