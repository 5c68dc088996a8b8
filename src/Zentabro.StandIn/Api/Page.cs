/*
 * Builds the HTML answers from two kinds of text that must stay apart: the literal part of an
 * interpolated string goes out as markup, and the values in its holes are encoded. Html encodes
 * the title, passes the body to Render, wraps both in one layout and stores the result as UTF-8
 * bytes. Render calls itself for nested markup, so a caller hands over fragments as
 * FormattableString; a fragment already turned into a string would be shown as text.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Zentabro.StandIn.Api;

/// <summary>The answer to a <see cref="PageRequest"/>.</summary>
public sealed record Page(byte[] Content, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    private const string Style = """
        body { margin: 0; padding: 32px 16px; background: #150d3a; color: #f4f1ff; font: 17px/1.5 system-ui, sans-serif }
        main { max-width: 460px; margin: auto; padding: 28px; border-radius: 20px; background: #261a5e }
        h1 { margin-top: 0; color: #ffc83d } small { color: #b4a9e6 } table { width: 100%; margin: 16px 0 }
        th, td { padding: 6px 0; text-align: left } td:last-child, th:last-child { text-align: right }
        button { width: 100%; padding: 14px; border: 0; border-radius: 14px; background: #2fbf63; color: #fff;
                 font: 700 19px system-ui, sans-serif; cursor: pointer; margin-bottom: 16px }
        """;

    /// <summary>
    /// The dollar sign is needed although nothing is filled in: a plain string literal does not
    /// convert to FormattableString.
    /// </summary>
    public static Page NotFound { get; } =
        Html("Not found", $"<p>There is no such page.</p>") with { Status = HttpStatusCode.NotFound };

    public string Text => Encoding.UTF8.GetString(Content);

    /// <summary>A page in the stand-in's look. Whatever fills the holes of <paramref name="body"/> is escaped.</summary>
    public static Page Html(string title, FormattableString body)
    {
        var heading = WebUtility.HtmlEncode(title);
        // Style and the rendered body go in as they are; encoding here would show their markup as
        // text.
        var html = $"""
            <!doctype html><html lang="en"><meta charset="utf-8"><meta name="viewport" content="width=device-width">
            <title>{heading}</title><style>{Style}</style>
            <main><h1>{heading}</h1>{Render(body)}
            <small>Zentabro stand-in server. Everything here is play money.</small></main></html>
            """;
        return new Page(Encoding.UTF8.GetBytes(html), "text/html; charset=utf-8");
    }

    // A hole that holds more markup, such as the rows of a table, is rendered by the same rule.
    private static string Render(object? hole) => hole switch
    {
        FormattableString markup =>
            string.Format(CultureInfo.InvariantCulture, markup.Format, [.. markup.GetArguments().Select(Render)]),
        IEnumerable<FormattableString> parts => string.Concat(parts.Select(Render)),
        _ => WebUtility.HtmlEncode(Convert.ToString(hole, CultureInfo.InvariantCulture) ?? ""),
    };
}
