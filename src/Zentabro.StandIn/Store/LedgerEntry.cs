namespace Zentabro.StandIn.Store;

/// <summary>Why money moved.</summary>
internal enum EntryKind { Gift, Deposit, Withdrawal, Conversion, Stake, Refund, Prize, Purchase }

/// <summary>One movement of money, with the wallet's total after it.</summary>
internal sealed record LedgerEntry(
    long Id, DateTimeOffset At, EntryKind Kind, string Title, string Remark, Balances Change, Money Closing)
{
    public Money Opening => Closing - Change.Total;
}
