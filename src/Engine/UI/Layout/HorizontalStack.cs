namespace Engine.UI.Layout;

/// <summary>Stacks children from the left to the right.</summary>
public sealed class HorizontalStack() : StackLayout(vertical: false);
