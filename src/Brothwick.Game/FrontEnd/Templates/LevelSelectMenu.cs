/*
 * Builds the stage buttons into pages set side by side and slides the whole row to show one of
 * them. OnStart picks the page of the current stage, places the row, then rebuilds the pages and
 * updates the turn buttons, which need the final page count. Each page has a grid for its buttons,
 * and the menu's own grid spaces the pages; PageX uses that same spacing, so the slide matches the
 * layout.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>A paged level-select menu: pages of x × y stage buttons side by side, turned by two buttons.</summary>
public sealed class LevelSelectMenu : Component
{
    private const string ButtonTemplate = "Prefab/UI/LevelSelectButton";

    /// <summary>
    /// X is the number of columns, passed to the grid as its limit, and Y the rows; 3 by 4 gives 12
    /// buttons a page.
    /// </summary>
    [Setting]
    private Vector2 _buttonNumInTable = new(3f, 4f);

    [Setting]
    private Vector2 _space = new(200f, 200f);

    [Setting]
    private int _currentTableNo;

    [Setting]
    private ButtonAssistant? _backTableButton;

    [Setting]
    private ButtonAssistant? _nextTableButton;

    private List<SceneObject> _tableList = new();

    public int CurrentTableNo => _currentTableNo;

    public IReadOnlyList<SceneObject> Tables => _tableList;

    private int PerPage => (int)(_buttonNumInTable.X * _buttonNumInTable.Y);

    protected override void OnCreate() => _tableList = Transform.Children.Select(t => t.SceneObject).ToList();

    protected override void OnStart()
    {
        // With 12 a page, stage 12 gives 11 / 12 = 0 and stage 13 gives 12 / 12 = 1. The zero test
        // avoids a division by zero.
        _currentTableNo = PerPage == 0 ? 0 : (CacheData.Entity.StageNo - 1) / PerPage;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { X = PageX() };
        if (_backTableButton is not null)
            _backTableButton.onClick += PageBack;
        if (_nextTableButton is not null)
            _nextTableButton.onClick += PageForward;
        Rebuild();
        UpdatePageButtons();
    }

    protected override void OnDestroyed()
    {
        if (_backTableButton is not null)
            _backTableButton.onClick -= PageBack;
        if (_nextTableButton is not null)
            _nextTableButton.onClick -= PageForward;
    }

    /// <summary>
    /// Replaces whatever children the menu had. With no stages or no template, one empty page
    /// remains.
    /// </summary>
    private void Rebuild()
    {
        // Copied to an array because destroying a child changes the collection being walked.
        foreach (var child in Transform.Children.ToArray())
            SceneObject.DestroyImmediate(child.SceneObject);
        _tableList = new List<SceneObject> { NewPage() };
        var template = Platform.Assets.Assets.Load<SceneObject>(ButtonTemplate);
        var perPage = PerPage;
        for (var n = 1; n <= ProjectSetting.Entity.StageNum && template is not null; n++)
        {
            // A page is added only when the next button needs it: at 12 a page, n = 13 finds 12 ==
            // 12 * 1 and opens the second, so exactly 12 stages leave no empty page behind.
            if (n - 1 == perPage * _tableList.Count)
                _tableList.Add(NewPage());
            var button = SceneObject.Instantiate(template, _tableList[^1].Transform);
            button.SetActive(true);
            button.Transform.LocalScale = Vector3.One;
            button.GetComponent<LevelSelectButtonAssistant>()?.SetStageNo(n);
        }
        foreach (var page in _tableList)
            LayOutPage(page);
        GetComponent<GridDeployer>()?.Deploy();
    }

    private void LayOutPage(SceneObject page)
    {
        var grid = page.GetComponent<GridDeployer>();
        if (grid is null)
            return;
        grid.NextPivot = GridDeployer.PivotType.First;
        grid.Space = _space.X;
        grid.NextSpace = _space.Y;
        grid.Limit = (int)_buttonNumInTable.X;
        grid.Deploy();
    }

    private SceneObject NewPage()
    {
        var page = SceneObject.CreateChild("Table");
        page.Transform.Position = Vector3.Zero;
        page.Transform.LocalScale = Vector3.One;
        page.AddComponent<GridDeployer>();
        return page;
    }

    /// <summary>
    /// The row moves left as the page number grows: at a spacing of 800, page 2 sits at -1600.
    /// Without a grid it stays at 0.
    /// </summary>
    private float PageX() => -(GetComponent<GridDeployer>()?.Space ?? 0f) * _currentTableNo;

    public void PageForward() => MovePage(+1);

    public void PageBack() => MovePage(-1);

    private void MovePage(int step)
    {
        // Clamped to the existing pages, so a turn past either end stays put.
        _currentTableNo = Math.Clamp(_currentTableNo + step, 0, Math.Max(0, _tableList.Count - 1));
        var p = Transform.LocalPosition;
        // The target comes from the page number, not the present X, so a press during a slide
        // still aims at a whole page.
        var tween = TweenPosition.Begin(SceneObject, 0.3f, p with { X = PageX() });
        tween.Ease = Ease.InOutSine;
        UpdatePageButtons();
    }

    /// <summary>
    /// Hides back on the first page and next on the last; a single page hides both.
    /// </summary>
    private void UpdatePageButtons()
    {
        _backTableButton?.SceneObject.SetActive(_currentTableNo > 0);
        _nextTableButton?.SceneObject.SetActive(_currentTableNo < _tableList.Count - 1);
    }
}
