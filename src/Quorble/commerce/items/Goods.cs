/// <summary>An entry of the goods table: an item that the store sells, or that another item buys.</summary>
/// <param name="goodsId">For goods of the store, the product key.</param>
/// <param name="isIAP">1 for goods of the store; any other value for an exchange.</param>
/// <param name="sourceItem">What an exchange spends.</param>
/// <param name="destItem">What is granted.</param>
/// <param name="sourceCount">How many an exchange spends.</param>
/// <param name="destCount">How many are granted; for a month card, on each day.</param>
/// <param name="dayPeriod">1 or more makes the product a month card of that many days.</param>
public sealed record Goods(
    string goodsId, int isIAP, string sourceItem, string destItem, int sourceCount, int destCount, int dayPeriod);
