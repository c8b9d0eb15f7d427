namespace Quembly.Shop;

/// <summary>Goes with every price in money, to say that none is taken.</summary>
public sealed class NoMoneyNote : TextLocalization
{
    public NoMoneyNote() : base("Store.NoMoney", Theme.Note) => MaxWidth = Paragraph.DialogWidth;
}
