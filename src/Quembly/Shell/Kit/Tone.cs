namespace Quembly.Shell;

/// <summary>The colour of a button says what pressing it takes.</summary>
public enum Tone
{
    /// <summary>Go on, accept, collect, or pay with what the animals earn.</summary>
    Green,

    /// <summary>A video.</summary>
    Blue,

    /// <summary>Crystals.</summary>
    Violet,

    /// <summary>The store.</summary>
    Gold,

    /// <summary>Leaves or discards something.</summary>
    Red,

    /// <summary>The lesser choice beside a main button.</summary>
    Cream,
}
