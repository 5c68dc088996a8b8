using Zentabro.Protocol;

namespace Zentabro.StandIn.Api;

/// <summary>The page of a history that a call asks for. Every page but the last is full.</summary>
internal readonly record struct HistoryPage(int Number, int Size, int TotalRows)
{
    public int Skip => (Number - 1) * Size;

    public static HistoryPage Of(Call call, Scenario scenario, int totalRows)
    {
        var size = Math.Max(scenario.PageSize, 1);
        return new(Math.Clamp(call.Data.Int(nameof(TransHistoryReq.PageNo)), 1, int.MaxValue / size), size, totalRows);
    }

    public IEnumerable<T> Slice<T>(IEnumerable<T> rows) => rows.Skip(Skip).Take(Size);

    public T Describe<T>(T page) where T : PageModel
    {
        (page.PageSize, page.PageNo, page.TotalPage) = (Size, Number, (TotalRows + Size - 1) / Size);
        return page;
    }
}
