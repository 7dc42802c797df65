/*
 * Shows the popup in two steps: ShowContent turns the object on with its container hidden and
 * transparent, picks the title or result items, and starts a routine that reveals the container
 * after a delay. Closing raises ClosePopup for listeners, while BackToTitle only changes scene.
 */
using System.Collections;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Title;

/// <summary>The popup announcing a newly opened mode, in a title and a result variant; its content fades in after a moment.</summary>
public sealed class InformHardMode : Component
{
    [Setting]
    private SceneObject? _container;

    [Setting]
    private List<SceneObject> _listContentTitle = new();

    [Setting]
    private List<SceneObject> _listContentEnding = new();

    public event Action ClosePopup = delegate { };

    public void ShowContent(bool isForTitle)
    {
        SceneObject.SetActive(true);
        if (_container is not null)
        {
            _container.SetActive(false);
            TweenAlpha.Begin(_container, 0f, 0f);
        }
        // Exactly one of the two lists is shown, so a reused popup keeps nothing from the other
        // variant.
        foreach (var item in _listContentTitle)
            item.SetActive(isForTitle);
        foreach (var item in _listContentEnding)
            item.SetActive(!isForTitle);
        StartRoutine(RevealContent(isForTitle ? 0.75f : 1.1f));
    }

    private IEnumerator RevealContent(float wait)
    {
        yield return Wait.Seconds(wait);
        if (_container is null)
            yield break;
        _container.SetActive(true);
        var fade = TweenAlpha.Begin(_container, 0.05f, 1f);
        // The fade follows the game's time scale.
        fade.IgnoreTimeScale = false;
    }

    public void CloseTouched()
    {
        // Listeners run while the popup is still active.
        ClosePopup();
        SceneObject.SetActive(false);
    }

    public void BackToTitle() => SceneNavigator.Instance?.MoveToScene("Title");
}
