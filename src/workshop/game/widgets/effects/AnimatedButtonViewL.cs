namespace CaseWorkshop.Game;

/// <summary>The same bounce, for the templates that give it a pace and a size of their own.</summary>
public sealed class AnimatedButtonViewL : AnimatedButtonView;
