/*
 * Builds the star text from the stored count and the stage total at start, then places the icon by
 * that text's length.
 */
using System.Globalization;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>The player's star total out of every star the mode holds, with the star icon before it.</summary>
public sealed class TotalStar : Component
{
    public SceneObject? iconStar;
    public UiLabel? myLabel;

    protected override void OnStart()
    {
        var text = PreferenceStore.GetInt(Define.KEY_COUNT_TOTAL_STAR, 0).ToString(CultureInfo.InvariantCulture)
            + "/" + (3 * PMRCommonDefine.TotalStage).ToString(CultureInfo.InvariantCulture);
        if (myLabel is not null)
            myLabel.Text = text;
        // The icon is placed even without a label, since the length comes from the text built
        // above.
        if (iconStar is not null)
        {
            var p = iconStar.Transform.LocalPosition;
            iconStar.Transform.LocalPosition = p with { X = IconX(text.Length) };
        }
    }

    /// <summary>
    /// More characters push the icon further left: six give -132 - 30 - 30 = -192, five give -110 -
    /// 25 - 40 = -175.
    /// </summary>
    public static float IconX(int length) => -22f * length - 5f * length - (length == 5 ? 40f : 30f);
}
