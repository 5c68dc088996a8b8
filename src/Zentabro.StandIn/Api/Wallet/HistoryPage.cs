using Zentabro.Protocol;

namespace Zentabro.StandIn.Api;

/// <summary>The page of a history that a call asks for. Every page but the last is full.</summary>
internal readonly record struct HistoryPage(int Number, int TotalRows)
{
    public const int Size = 20;

    public int Skip => (Number - 1) * Size;

    public static HistoryPage Of(Call call, int totalRows) =>
        new(Math.Clamp(call.Data.Int(nameof(TransHistoryReq.PageNo)), 1, int.MaxValue / Size), totalRows);

    public T Describe<T>(T page) where T : PageModel
    {
        (page.PageSize, page.PageNo, page.TotalPage) = (Size, Number, (TotalRows + Size - 1) / Size);
        return page;
    }
}
