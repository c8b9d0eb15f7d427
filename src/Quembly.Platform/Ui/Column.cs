namespace Quembly.Platform.Ui;

/// <summary>Children from top to bottom.</summary>
public class Column() : Flow(Vector2.UnitY);
