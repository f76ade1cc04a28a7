namespace CaseWorkshop.Core;

/// <summary>A recycling list from top to bottom.</summary>
public sealed class VerticalScrollList(ScrollView scrollView, SceneObject template, VerticalLayoutSettings layout = default)
    : LinearScrollList(scrollView, template, Vector2.UnitY, layout.paddingTop, layout.paddingBottom, layout.gap);
