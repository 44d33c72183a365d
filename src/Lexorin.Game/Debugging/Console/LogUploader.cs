using System.Net.Http.Headers;
using System.Text;

namespace Lexorin.Game.Debugging;

/// <summary>Posts error lines to the team's chat. The address ends in a secret, so nothing here ever logs it.</summary>
public sealed class LogUploader
{
    private const double cSecondsBetweenSends = 10;

    private static readonly TimeSpan sConnectTimeOut = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan sTotalTimeOut = TimeSpan.FromSeconds(15);

    private double mNextSendTime;

    public string FeishuWebhookUrl { get; set; } = BuildSettings.Current.LogWebhookUrl;

    /// <summary>Sends the lines, and tells the console how it went, on the main thread.</summary>
    public void Send(string lines, Action<string> tell)
    {
        if (Time.Real < mNextSendTime)
        {
            tell("发送过于频繁，请稍后再试");
            return;
        }

        mNextSendTime = Time.Real + cSecondsBetweenSends;
        if (lines.Length == 0)
        {
            tell("当前无Erro日志");
            return;
        }

        var body = BridgeJson.Object(
            ("msg_type", "text"), ("content", new Dictionary<string, object> { ["text"] = lines }));
        Routine.Start(TellOutcome(Task.Run(() => Post(FeishuWebhookUrl, body)), tell));
    }

    private static IEnumerable<Wait> TellOutcome(Task<bool> post, Action<string> tell)
    {
        yield return Wait.For(post);
        tell(post.Result ? "已发送飞书群" : "发送失败");
    }

    private static async Task<bool> Post(string url, string body)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
            return false;

        using var client = new HttpClient(new SocketsHttpHandler { ConnectTimeout = sConnectTimeOut });
        client.Timeout = sTotalTimeOut;
        using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        try
        {
            using var response = await client.PostAsync(address, content);
            return response.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
