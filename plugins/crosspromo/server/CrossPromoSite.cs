/*
 * Answers parsed requests from the game catalogue and the shipped files, and changes nothing in
 * doing so. The public Answer routes by method and path, and the private one then picks among the
 * files of the game it found. A queue reply holds addresses built on this same server, so a client
 * that follows them comes back through the same routes. What matches no route gets 404.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Haulworks.Plugins;

/// <summary>What the local server has at each path. Each game has a few of its own, under its slug.</summary>
internal sealed class CrossPromoSite(string address)
{
    public const string BannerPage = "banner.html";

    /// <summary>
    /// The path begins with a slash, so its first piece is empty: "/minnowbay/click" splits into
    /// "", "minnowbay" and "click", and "/" into two empty pieces. hasAds matters to the queue
    /// alone; when it is false, the queue answers 204 and the other addresses work as usual.
    /// </summary>
    public ServerAnswer Answer(ServerRequest request, bool hasAds) => (request.Method, request.Path.Split('/')) switch
    {
        ("POST", ["", "api", "queue"]) => hasAds ? Queue(request.Body) : ServerAnswer.Empty(HttpStatusCode.NoContent),
        ("POST", ["", "api", "event"]) or ("GET", ["", ""]) => ServerAnswer.Empty(HttpStatusCode.OK),
        ("GET", ["", BannerPage]) => Page("Banner", "", "#232846", """<img src="$asset_path_0$" alt="">"""),
        ("GET", ["", var slug, var file]) when FindGame(slug) is { } game => Answer(game, file),
        _ => ServerAnswer.Empty(HttpStatusCode.NotFound),
    };

    private static PromotedGame? FindGame(string slug) => PromotedGame.Catalogue.FirstOrDefault(game => game.Slug == slug);

    private static ServerAnswer Creative(string file, string contentType) =>
        new(HttpStatusCode.OK, contentType, ShippedFiles.ReadBytes(file));

    private static ServerAnswer Page(PromotedGame game, string body) =>
        Page(game.Name, game.Tagline, game.ThemeColor, $"<h1>{game.Tagline}</h1>{body}");

    /// <summary>
    /// AdPage finds the title, description and colour with regular expressions that expect these
    /// tags in just this spelling and attribute order. The values go in as they are, so they must
    /// already be valid HTML.
    /// </summary>
    private static ServerAnswer Page(string title, string description, string color, string body) =>
        ServerAnswer.Text("text/html", $"""
            <!DOCTYPE html>
            <meta charset="utf-8">
            <title>{title}</title>
            <meta name="description" content="{description}">
            <meta name="theme-color" content="{color}">
            <body style="background: {color}; color: white; font-family: sans-serif; text-align: center">{body}</body>
            """);

    private ServerAnswer Answer(PromotedGame game, string file) => file switch
    {
        "video.gif" => Creative($"{game.Slug}.gif", "image/gif"),
        "banner.png" => Creative($"{game.Slug}.png", "image/png"),
        "ad.html" => Page(game, """<img src="$asset_path_0$" alt="">"""),
        "impression" => ServerAnswer.Empty(HttpStatusCode.OK),
        "click" => ServerAnswer.Empty(HttpStatusCode.Found) with { Location = AddressOf(game, "store.html") },
        "store.html" => Page(game, $"""<img src="video.gif" alt=""><p>{game.Name} is made up: that was a test ad.</p>"""),
        _ => ServerAnswer.Empty(HttpStatusCode.NotFound),
    };

    private ServerAnswer Queue(string body)
    {
        try
        {
            var asked = JsonSerializer.Deserialize<QueueQuestion>(body, QueueQuestion.Format);
            if (asked is { AppId: not null, AdUnits: not null })
            {
                // A JsonObject throws on a repeated key, hence Distinct. The query is lazy and
                // runs in the constructor below, still inside the try, so a null unit throws there
                // and ends in 400.
                var units = asked.AdUnits.Distinct().Select(unit => KeyValuePair.Create(unit, (JsonNode?)QueueOf(unit)));
                var answer = new JsonObject { ["app"] = asked.AppId, ["ad_units"] = new JsonObject(units) };
                return ServerAnswer.Text("application/json", answer.ToJsonString());
            }
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // Refused below, like a request that lacks something.
        }

        return ServerAnswer.Empty(HttpStatusCode.BadRequest);
    }

    /// <summary>
    /// Offers the whole catalogue for whatever unit is asked; only the exact name "banner" gets
    /// still images. The nodes are built anew for each unit, since a JsonNode can have just one
    /// parent.
    /// </summary>
    private JsonArray QueueOf(string unit) => [.. PromotedGame.Catalogue.Select(game => new JsonObject
    {
        ["app_id"] = game.AppId,
        ["app_name"] = game.Name,
        ["app_type"] = unit == "banner" ? "image" : "video",
        ["app_store_product_page_id"] = "",
        ["click_url"] = AddressOf(game, "click"),
        ["alternative_click_url"] = "",
        ["impression_url"] = game.CountsImpressions ? AddressOf(game, "impression") : "",
        ["assets"] = unit == "banner"
            ? new JsonObject { ["standard"] = AddressOf(game, "banner.png"), ["ipad"] = AddressOf(game, "banner.png") }
            : new JsonObject { ["html"] = AddressOf(game, "ad.html"), ["video"] = AddressOf(game, "video.gif") },
    })];

    /// <summary>
    /// The base address already ends in a slash, so none is added before the slug.
    /// </summary>
    private string AddressOf(PromotedGame game, string file) => $"{address}{game.Slug}/{file}";

    private sealed record QueueQuestion(string? AppId, string[]? AdUnits)
    {
        /// <summary>
        /// Matches AppId to "app_id" and AdUnits to "ad_units".
        /// </summary>
        public static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
    }
}
