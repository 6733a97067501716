namespace Engine.UI.Layout;

/// <summary>Stacks children from the top down.</summary>
public sealed class VerticalStack() : StackLayout(vertical: true);
