namespace Zentabro.Client.Lobby.Panels;

/// <summary>The flags that bands, crosses and discs can draw, by two-letter code. Others show the default.</summary>
public sealed class FlagSprites : SpriteSheet
{
    private const double Width = 120;
    private const double Height = 80;

    // One letter a band, from the top or from the hoist; a wider band repeats its letter.
    private const string Horizontal = "AM:RBO AT:RWR BG:WGR BO:RYG BW:SSSWKKWSSS CO:YYBR CR:BWRRWB DE:KRY EE:SKW ES:RYYR GA:GYB "
        + "GM:RRRWBBWGGG HU:RWG ID:RW LT:YGR LU:RWS LV:MMWMM MC:RW MU:RBYG NL:RWB PL:WR RU:WBR SL:GWS TH:RWBBWR UA:BY YE:RWK";

    private const string Vertical = "BE:KYR CI:OWG FR:BWR GN:RYG IE:GWO IT:GWR ML:GYR NG:GWG PE:RWR RO:BYR TD:BYR";

    // The field, the cross and the line inside the cross.
    private const string Nordic = "AX:BYR DK:RWW FI:WBB FO:WBR IS:BWR NO:RWB SE:BYY";

    // The emblem's colour, then the horizontal bands behind it.
    private const string WithDisc = "AR:YSWS BD:RG JP:RW LA:WRBBR NE:OOWG PW:YS";
    private const string WithStar = "BF:YRG GH:KRYG MA:GR MM:WYGR SO:WS SR:YGGWRRRRWGG VN:YR";

    private static readonly Dictionary<char, Tint> Dyes = new()
    {
        ['R'] = "#D7222F", ['M'] = "#9E3039", ['O'] = "#FF9933", ['Y'] = "#FFD21F", ['G'] = "#138848",
        ['B'] = "#14419B", ['S'] = "#58A8E0", ['W'] = Tint.White, ['K'] = Tint.Black,
    };

    public FlagSprites()
    {
        AddAll(Horizontal, Rows);
        AddAll(Vertical, (s, dyes) =>
            s.Repeat(dyes.Length, i => s.Rect(i * Width / dyes.Length, 0, Width, Height, 0, Dyes[dyes[i]])));
        AddAll(Nordic, (s, dyes) => Rows(s, dyes[..1])
            .Line("M44,0 V80 M0,40 H120", Dyes[dyes[1]], 18).Line("M44,0 V80 M0,40 H120", Dyes[dyes[2]], 10));
        AddAll(WithDisc, (s, dyes) => Rows(s, dyes[1..]).Circle(60, 40, dyes.Length > 2 ? 11 : 23, Dyes[dyes[0]]));
        AddAll(WithStar, (s, dyes) => Rows(s, dyes[1..]).Star(60, 41, dyes.Length > 2 ? 15 : 24, Dyes[dyes[0]]));
        AddAll("IN:OWG", (s, dyes) => Rows(s, dyes)
            .Circle(60, 40, 11, default, Dyes['B'], 1.6).Path(Figure.Star(60, 40, 11, 24, 0.25), Dyes['B']));
    }

    private static Sketch Rows(Sketch s, string dyes) =>
        s.Repeat(dyes.Length, i => s.Rect(0, i * Height / dyes.Length, Width, Height, 0, Dyes[dyes[i]]));

    private void AddAll(string flags, Func<Sketch, string, Sketch> draw)
    {
        foreach (var flag in flags.Split(' '))
        {
            Add(Constant.PATH_COUNTRY_FLAGS + flag[..2], Width, Height, s => s
                .Clip(Figure.Rect(0, 0, Width, Height, 10), cloth => draw(cloth, flag[3..]))
                .Rect(1, 1, Width - 2, Height - 2, 9, default, Tint.Ink.Alpha(0.2)));
        }
    }
}
