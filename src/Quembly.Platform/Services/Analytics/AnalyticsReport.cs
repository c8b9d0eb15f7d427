/*
 * Names the reports that IAnalyticsClient.Report takes, beside LogEvent's freely named events.
 */
namespace Quembly.Platform.Services;

public enum AnalyticsReport
{
    Level,
    Tutorial,
    CurrencyAccrual,
    EarnVirtualCurrency,
    SpendVirtualCurrency,
    Purchase,
    RealPayment,
    Revenue,
}
