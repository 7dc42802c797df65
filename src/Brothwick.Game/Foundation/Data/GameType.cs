namespace Brothwick.Game.Foundation.Data;

/// <summary>Which menu structure the template screens use.</summary>
[Flags]
public enum GameType
{
    Mini = 1,
    ModeSelect = 2,
    LevelSelect = 4,
}
