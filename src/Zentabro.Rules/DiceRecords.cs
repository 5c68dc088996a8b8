using System.Collections.ObjectModel;

namespace Zentabro.Rules;

/// <summary>The dice records of a local table, by user id.</summary>
public sealed class DiceRecords : KeyedCollection<string, DiceInfoData>
{
    /// <summary>Counts one more turn for the player, whose record is made on the first.</summary>
    public DiceInfoData StartTurn(string userId)
    {
        if (!TryGetValue(userId, out var record))
            Add(record = new DiceInfoData(userId));
        record.TurnCount++;
        return record;
    }

    protected override string GetKeyForItem(DiceInfoData item) => item.UserId;
}
