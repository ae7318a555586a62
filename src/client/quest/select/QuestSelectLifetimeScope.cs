namespace Corvane.DiContainer;

/// <summary>Registers nothing: the quest window takes what it needs from the home scene's scope.</summary>
public sealed class QuestSelectLifetimeScope : InjectingLifetimeScope;
