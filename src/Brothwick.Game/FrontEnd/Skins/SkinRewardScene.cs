using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;
using Brothwick.Game.Foundation.Audio;

namespace Brothwick.Game.FrontEnd.Skins;

/// <summary>The overlay that presents a cylinder skin just won in the hard mode, drawn over the result's interface.</summary>
public sealed class SkinRewardScene : Component
{
    public const string SkinFolder = "Udon/Sprite/Dorem/Skin/02_skin";

    [Setting]
    private UiSprite? _cylinderFront;

    [Setting]
    private UiSprite? _cylinderBack;

    [Setting]
    private List<SceneObject> _listEffect = new();

    private static int Reward => MainManager.Instance?.CurrentSkinReward ?? 0;

    protected override void OnStart()
    {
        var n = Reward;
        foreach (var effect in _listEffect)
            effect?.SetActive(false);
        if (n - 12 >= 0 && n - 12 < _listEffect.Count)
            _listEffect[n - 12]?.SetActive(true);
        SetSprite(_cylinderFront, n, "b");
        SetSprite(_cylinderBack, n, "a");
        SEManager.Instance?.PlaySE("se_unlock");
    }

    private static void SetSprite(UiSprite? renderer, int skin, string part)
    {
        var sprite = Assets.Load<Sprite>($"{SkinFolder}/main_cylinder_{skin}_1{part}");
        if (renderer is not null && sprite is not null)
            renderer.Sprite = sprite;
    }

    public void UseSkinTouched()
    {
        UserData.SkinCylinder = Reward;
        // Mended: the chosen skin is kept even if the game ends before the next save.
        UserData.Save();
        SceneNavigator.Instance?.UnloadScene("RewardCase");
    }

    public void CancelTouched() => SceneNavigator.Instance?.UnloadScene("RewardCase");
}
