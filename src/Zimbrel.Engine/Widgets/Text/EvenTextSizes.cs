namespace Zimbrel.Engine.Widgets;

/// <summary>
/// Gives one label in each child of its widget a single size: the largest at which every one of them fits, so that a row
/// of buttons reads evenly when one caption has to shrink.
/// </summary>
public sealed class EvenTextSizes : WidgetPart
{
    private readonly Dictionary<Label, float> largest = [];

    /// <summary>The label's path below each child.</summary>
    public required string LabelPath { get; init; }

    protected override void OnResized()
    {
        var labels = Object.Children.Select(child => child.Find(LabelPath)?.Get<Label>()).OfType<Label>().ToList();
        if (labels.Count == 0)
            return;

        foreach (var label in labels)
            label.FontSize = largest.TryGetValue(label, out var size) ? size : largest[label] = label.FontSize;
        var even = labels.Min(label => label.FittedFontSize);
        labels.ForEach(label => label.FontSize = even);
    }
}
