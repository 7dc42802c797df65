/*
 * Checks that UiItemOrder.Sort puts a list in the same order as a plain LINQ chain over the five
 * sort keys, for three fixed seeds so a failure can be repeated.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.Ui;

public class UiItemOrderTests
{
    /// <summary>Items in tree order with depths that pull some of them forward or back, as panels and widgets do.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SortsByRootPanelDepthWidgetDepthThenTreeOrder(int seed)
    {
        var random = new Random(seed);
        // Integer division makes runs of equal keys: roots of 80, 80 and 40 items, and panels of
        // seven. Order is unique, so it settles the last ties and just one sorted result is right.
        var items = Enumerable.Range(0, 200)
            .Select(i => new UiItem
            {
                RootOrder = i / 80,
                PanelDepth = random.Next(10) == 0 ? random.Next(-2, 3) : 0,
                PanelOrder = i / 7,
                Depth = random.Next(6) == 0 ? random.Next(-3, 4) : 0,
                Order = i,
            })
            .ToList();
        var expected = items.OrderBy(x => x.RootOrder).ThenBy(x => x.PanelDepth).ThenBy(x => x.PanelOrder).ThenBy(x => x.Depth).ThenBy(x => x.Order).Select(x => x.Order).ToList();
        UiItemOrder.Sort(items);
        Assert.Equal(expected, items.Select(x => x.Order));
    }
}
