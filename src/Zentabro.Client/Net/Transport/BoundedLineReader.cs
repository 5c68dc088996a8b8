using System.Text;

namespace Zentabro.Client.Net;

/// <summary>Reads the lines of a text, keeping no more of each than a limit, and tells which were longer.</summary>
internal sealed class BoundedLineReader(TextReader reader, int limit)
{
    private readonly char[] _buffer = new char[8192];
    private readonly StringBuilder _line = new();
    private int _start;
    private int _end;
    private bool _isAfterReturn;

    /// <summary>Whether the last line read was longer than the limit, and so cut short.</summary>
    public bool WasCut { get; private set; }

    /// <summary>The next line, ended by a line feed, a carriage return or both; none at the end of the text.</summary>
    public async Task<string?> ReadLineAsync(CancellationToken cancel)
    {
        _line.Clear();
        WasCut = false;
        while (true)
        {
            if (_start == _end)
            {
                (_start, _end) = (0, await reader.ReadAsync(_buffer, cancel).ConfigureAwait(false));
                if (_end == 0)
                    return _line.Length > 0 || WasCut ? _line.ToString() : null;
            }
            if (_isAfterReturn)
            {
                _isAfterReturn = false;
                if (_buffer[_start] == '\n')
                {
                    _start++;
                    continue;
                }
            }

            var rest = _buffer.AsSpan(_start, _end - _start);
            var end = rest.IndexOfAny('\r', '\n');
            var piece = end < 0 ? rest : rest[..end];
            var room = limit - _line.Length;
            WasCut |= piece.Length > room;
            _line.Append(piece[..Math.Min(piece.Length, room)]);
            if (end < 0)
            {
                _start = _end;
                continue;
            }
            _isAfterReturn = rest[end] == '\r';
            _start += end + 1;
            return _line.ToString();
        }
    }
}
