namespace CaseWorkshop.Core;

/// <summary>A recycling list from left to right.</summary>
public sealed class HorizontalScrollList(ScrollView scrollView, SceneObject template, HorizontalLayoutSettings layout = default)
    : LinearScrollList(scrollView, template, Vector2.UnitX, layout.paddingLeft, layout.paddingRight, layout.gap);
