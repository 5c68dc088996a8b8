namespace Zentabro.Client.App;

/// <summary>
/// A stored record as last decoded, beside the stored text it came from. Every write stores a new text, so the record
/// is decoded again only once the text, the store or the key store differs.
/// </summary>
internal sealed class KeptRecord<T>(Func<string, T?> decode) where T : class
{
    private Kept? _kept;

    public T? Get(IPreferenceStore store, IKeyStore keys, string? stored)
    {
        if (stored is null)
            return null;

        if (_kept is { } kept && ReferenceEquals(kept.Store, store) && ReferenceEquals(kept.Keys, keys) && kept.Stored == stored)
            return kept.Record;

        var record = decode(stored);
        _kept = new Kept(store, keys, stored, record);
        return record;
    }

    private sealed record Kept(IPreferenceStore Store, IKeyStore Keys, string Stored, T? Record);
}
