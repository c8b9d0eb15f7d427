namespace Quembly.Slots;

/// <summary>The numbers are saved.</summary>
public enum TreatStates
{
    Inactive = 0,
    Activating = 1,
    Ready = 2,
    Active = 3,
}
