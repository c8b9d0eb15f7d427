/*
 * Stores what a slot holds, earns and has been boosted by, and passes it to a visitor in
 * declaration order. The initializers describe an empty slot without bonuses: factors of 1 and no
 * animal.
 */
namespace Quembly.Core;

/// <summary>One slot of a <see cref="GameState"/>.</summary>
public sealed class SlotState : IStoredRecord
{
    public BigDouble? SoftValue;
    public int NumUnits;
    public bool IsActive;
    public bool IsAutomated;
    /// <summary>
    /// This and the three factors below start at 1, which leaves time, profit and cost unchanged.
    /// </summary>
    public float UnitNumberTimeBonusMultiplier = 1;
    public float UnitNumberProfitBonusMultiplier = 1;
    public float UnitCostBonusMultiplier = 1;
    public float TimeBonusMultiplier = 1;
    public float TreatDuration;
    public float TreatActivationTime;
    public TreatStates TreatState;
    /// <summary>
    /// Starts at 1 like the other factors, but it is nullable, so a visit can still leave null
    /// here.
    /// </summary>
    public BigDouble? ProfitShopBonusMultiplierBD = new BigDouble(1);
    public int AnimalId = GameModel.None;
    public AnimalState? Animal; // Always saved blank, and never applied.

    public static string ClassName => nameof(SlotState);

    public void Visit(IMemberVisitor members)
    {
        members.VisitAmount(ref SoftValue);
        members.Visit(ref NumUnits);
        members.Visit(ref IsActive);
        members.Visit(ref IsAutomated);
        members.Visit(ref UnitNumberTimeBonusMultiplier);
        members.Visit(ref UnitNumberProfitBonusMultiplier);
        members.Visit(ref UnitCostBonusMultiplier);
        members.Visit(ref TimeBonusMultiplier);
        members.Visit(ref TreatDuration);
        members.Visit(ref TreatActivationTime);
        // VisitEnum works on an int by reference, and an enum field cannot be passed as one. The
        // value therefore goes through a local and must be cast back afterwards, or a value read
        // from a save would be lost.
        int treatState = (int)TreatState;
        members.VisitEnum(ref treatState, nameof(TreatStates), nameof(TreatState));
        TreatState = (TreatStates)treatState;
        members.VisitAmount(ref ProfitShopBonusMultiplierBD);
        members.Visit(ref AnimalId);
        members.Visit(ref Animal);
    }
}
