using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Haulworks.Plugins;

/// <summary>
/// What a web view makes of the two files that it is handed. Of the host page it takes the title, the description and the
/// colour, and runs nothing. The creative is judged by its bytes.
/// </summary>
internal sealed partial class AdPage
{
    private const string CreativeKey = "$asset_path_0$";

    private static readonly Color PlainBackdrop = Color.Hex(0x10142C);

    private readonly string _html;
    private readonly Texture _picture;
    private readonly VideoClip? _video;

    private AdPage(string html, Texture picture, VideoClip? video) => (_html, _picture, _video) = (html, picture, video);

    public string Title => Find(TitleTag());

    public string Description => Find(DescriptionTag());

    public Color Backdrop => Color.TryParse(Find(ColorTag()), out var color) ? color.WithAlpha(1f) : PlainBackdrop;

    /// <summary>Null when a file is missing, or the creative cannot be decoded.</summary>
    /// <param name="contents">A JSON object with the creative's path.</param>
    public static AdPage? Load(string hostPath, string contents)
    {
        try
        {
            if (JsonSerializer.Deserialize<Dictionary<string, string>>(contents)?.GetValueOrDefault(CreativeKey) is not { } path)
                return null;

            return CreativeFile.ReadPage(hostPath) is { } html && CreativeFile.Decode(path) is var (picture, video)
                ? new AdPage(html, picture, video)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The creative's size, when it is as large as fits into that room.</summary>
    public Vector2 SizeWithin(Vector2 room)
    {
        var size = new Vector2(_picture.Width, _picture.Height);
        return size * Math.Min(room.X / size.X, room.Y / size.Y);
    }

    /// <summary>Shows the creative in the middle of the parent. A video loops.</summary>
    public void AddCreative(SceneObject parent, Vector2 room)
    {
        var view = parent.AddChild("Creative");
        view.Add<RawImage>(image => image.Texture = _picture).Place(Align.Center, SizeWithin(room));
        if (_video is not null)
            view.Add<VideoPlayer>(player => (player.TargetTexture, player.IsLooping) = (_picture, true)).Play(_video);
    }

    [GeneratedRegex("<title>([^<]{0,100})</title>")]
    private static partial Regex TitleTag();

    [GeneratedRegex("<meta name=\"description\" content=\"([^\"]{0,200})\"")]
    private static partial Regex DescriptionTag();

    [GeneratedRegex("<meta name=\"theme-color\" content=\"([^\"]{0,9})\"")]
    private static partial Regex ColorTag();

    private string Find(Regex tag) => WebUtility.HtmlDecode(tag.Match(_html).Groups[1].Value);
}
