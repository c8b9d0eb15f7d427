namespace Quembly.Platform.Ui;

public enum FillMethod
{
    /// <summary>From left to right.</summary>
    Linear,

    /// <summary>Clockwise about the centre.</summary>
    Radial,
}
