namespace Tallowgate.Device;

/// <summary>The publisher's ad-revenue service. It accepts any well-formed record, and keeps none.</summary>
internal static class AdRevenueServer
{
    public static async Task<HttpResponseMessage> Answer(HttpRequestMessage request)
    {
        var body = request.Content is null ? null : await request.Content.ReadAsStringAsync().ConfigureAwait(false);
        return PublisherNetwork.Json(JsonTexts.Parse(body)?.ContainsKey("ad_mediation") == true
            ? """{"status": "ok", "message": ""}"""
            : """{"status": "error", "message": "Not an impression record"}""");
    }
}
