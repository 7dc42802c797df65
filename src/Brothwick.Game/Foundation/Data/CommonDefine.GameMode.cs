namespace Brothwick.Game.Foundation.Data;

public static partial class CommonDefine
{
    /// <summary>The mode chosen on the title screen, stored as its number.</summary>
    public enum GameMode
    {
        Normal = 0,
        Hard = 1,

        /// <summary>The line-drawing mode.</summary>
        Penmaru = 3,
    }
}
