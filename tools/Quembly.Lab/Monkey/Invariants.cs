namespace Quembly.Lab;

/// <summary>What must hold whatever has been done to a game.</summary>
public sealed class Invariants(HeadlessGame game)
{
    /// <summary>Marks the errors that the monkey has asked for.</summary>
    public const string ScriptedFailure = "the monkey pulled the plug";

    private const string RefusedPurchase = "OnPurchaseFailed";

    /// <exception cref="InvalidOperationException">Something does not hold.</exception>
    public void Check()
    {
        // A save that cannot be written or loaded is an error in the log, as is a missing text, picture or template.
        if (game.Errors.FirstOrDefault(line => !line.Contains(ScriptedFailure) && !line.Contains(RefusedPurchase)) is { } error)
            throw new InvalidOperationException($"The game logged an error: {error}");
        game.Logged.Clear();
        if (game.App.Game is not { Model: { IsDataModelLoaded: true } model })
            return;

        Require("coins", model.SoftC);
        Require("the round's earnings", model.SoftCTotal);
        Require("hearts", model.ResetC);
        Require("crystals", model.HardC);
        Require("packages", model.GachaC);
        Require("research points", model.ResearchC);
        Require("experience", model.ExpC);
        Require("the income speed", model.IdleIncomeSpeed);
        foreach (var slot in model.Slots)
            Require("a slot's income", slot.SoftValue);
    }

    private static void Require(string what, BigDouble amount) => Require(what, amount.Numerator);

    private static void Require(string what, double amount)
    {
        if (!double.IsFinite(amount) || amount < 0)
            throw new InvalidOperationException($"An impossible amount of {what}: {amount}");
    }
}
