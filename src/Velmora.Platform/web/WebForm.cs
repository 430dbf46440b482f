using System.Net.Http.Headers;

namespace Velmora.Platform.Web;

/// <summary>The text fields and files of a multipart POST.</summary>
public sealed class WebForm
{
    readonly List<(string Name, string? Text, byte[]? File)> fields = [];

    static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public WebForm WithText(string name, string text) => With((name, text, null));

    /// <summary>The file is named after the field, with ".png" for a PNG picture and ".dat" for anything else.</summary>
    public WebForm WithFile(string name, byte[] content) => With((name, null, [.. content]));

    internal HttpContent ToContent()
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, text, file) in fields)
            form.Add(file is null ? TextPart(name, text!) : FilePart(name, file));
        return form;
    }

    WebForm With((string, string?, byte[]?) field)
    {
        fields.Add(field);
        return this;
    }

    static StringContent TextPart(string name, string text) =>
        new(text) { Headers = { ContentDisposition = new("form-data") { Name = Quoted(name) } } };

    static ByteArrayContent FilePart(string name, byte[] file)
    {
        var (extension, mediaType) = file.StartsWith(PngSignature) ? (".png", "image/png") : (".dat", "application/octet-stream");
        var disposition = new ContentDispositionHeaderValue("form-data") { Name = Quoted(name), FileName = Quoted(name + extension) };
        return new ByteArrayContent(file) { Headers = { ContentDisposition = disposition, ContentType = new(mediaType) } };
    }

    // Escaped as browsers do it, so that no name can end its header.
    static string Quoted(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
