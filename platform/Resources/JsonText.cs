using System.Text.Json;

namespace Platform.Resources;

/// <summary>JSON files as people edit them: a leading UTF-8 byte-order mark is no part of the text, and a fault is placed by line and byte counted from 1, as editors count.</summary>
public static class JsonText
{
    private static ReadOnlySpan<byte> Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's bytes without the byte-order mark some editors put first.</summary>
    public static ReadOnlyMemory<byte> WithoutBom(ReadOnlyMemory<byte> bytes) =>
        bytes.Span.StartsWith(Bom) ? bytes[Bom.Length..] : bytes;

    /// <summary>What a parse error says, led by its place when it has one: "line 3, byte 5: 'x' is an invalid start of a value."</summary>
    public static string Problem(JsonException e)
    {
        if (e.LineNumber is not long line || e.BytePositionInLine is not long at) return e.Message;
        // The parser's own suffix counts from 0.
        string own = $" LineNumber: {line} | BytePositionInLine: {at}.";
        string text = e.Message.EndsWith(own, StringComparison.Ordinal) ? e.Message[..^own.Length] : e.Message;
        return $"line {line + 1}, byte {at + 1}: {text}";
    }
}
