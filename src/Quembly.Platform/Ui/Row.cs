namespace Quembly.Platform.Ui;

/// <summary>Children from left to right.</summary>
public class Row() : Flow(Vector2.UnitX);
