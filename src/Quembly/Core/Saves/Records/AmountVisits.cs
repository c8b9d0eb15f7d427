/*
 * Passes a BigDouble field through a visitor as a StoredAmount record and rebuilds the field from
 * whatever the visitor leaves there, null included unless the field cannot be null.
 */
using System.Runtime.CompilerServices;

namespace Quembly.Core;

internal static class AmountVisits
{
    public static void VisitAmount(
        this IMemberVisitor members, ref BigDouble? value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        StoredAmount? stored = value is { } amount ? StoredAmount.Of(amount) : null;
        members.Visit(ref stored, name);
        value = stored?.ToAmount();
    }

    public static void VisitAmount(
        this IMemberVisitor members, ref BigDouble value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        BigDouble? optional = value;
        // The ref argument's exact type selects the nullable overload, so this does not call
        // itself.
        members.VisitAmount(ref optional, name);
        value = optional ?? throw new InvalidDataException($"{name} is absent.");
    }
}
