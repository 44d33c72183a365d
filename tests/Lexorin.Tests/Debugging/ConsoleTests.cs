/*
 * Tests the in-game console through its buttons: filtering, copying to the clipboard and uploading
 * error lines to a webhook. OpenFilteredBy brings the console to a known filter, and SendAndAwait
 * presses the send button and waits for the outcome to appear in the log. The log queue is static
 * and serves both as input and as the place where results are read.
 */
using System.Net;
using System.Net.Sockets;
using Lexorin.Tools.Driver;

namespace Lexorin.Tests.Debugging;

public sealed class ConsoleTests : IDisposable
{
    private readonly TestGame mGame = TestGame.AtHome();

    public ConsoleTests()
    {
        // The switch is turned on before the relaunch, so that the game starts with it and shows
        // the ConsoleButton that OpenFilteredBy taps.
        SettingManager.Instance.TurnOn(SettingKey.cGMKey_ShowLog);
        mGame.Relaunch();
    }

    private static string LastLine => Logger.AllLogQueue.Last().Message;

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void The_list_is_filtered_by_exact_case_and_copied_line_by_line()
    {
        Logger.LogI("needle one");
        Logger.LogI("NEEDLE");
        // This line matches the filter but is 15,001 characters long, and the copy is expected to
        // leave it out.
        Logger.LogI("needle".PadRight(15_001));
        Logger.LogE("needle two");
        OpenFilteredBy("needle");
        mGame.Tap("BtnCopyAll");
        Assert.Matches(@"^\[Debug\]\[[\d:]{12}\]needle one\n\[Error\]\[[\d:]{12}\]needle two\z", mGame.Host.Clipboard);

        // Typing adds to the word already in the field, so the filter becomes "needle that nothing
        // has". Copying the empty list must then replace the clipboard's old content.
        mGame.Tap("InfFilter");
        mGame.Type(" that nothing has");
        mGame.Tap("BtnFilter");
        mGame.Tap("BtnCopyAll");
        Assert.Equal("", mGame.Host.Clipboard);
        mGame.Tap("BtnSendError");
        Assert.Equal("当前无Erro日志", LastLine);
        // A press that found nothing to send still starts the waiting time, so the next one is
        // refused.
        mGame.Tap("BtnSendError");
        Assert.Equal("发送过于频繁，请稍后再试", LastLine);
    }

    [Theory]
    [InlineData(204, "已发送飞书群")]
    [InlineData(500, "发送失败")]
    public void An_upload_posts_the_error_lines_and_never_logs_its_token(int status, string outcome)
    {
        using var webhook = new HttpListener();
        var address = $"http://127.0.0.1:{FreePort()}/hook/";
        webhook.Prefixes.Add(address);
        webhook.Start();
        UIRoot.Instance.ConsolePage.Uploader.FeishuWebhookUrl = address + "secret-token";
        Logger.LogE("fault \"一\"");
        Logger.LogI("fault that is no error");
        Logger.LogE("fault 2");
        // No frame runs between the log calls and this reading, so one time stands for both lines.
        var time = Utils.ToDateTimeFormatInMilliSeconds(Utils.GetCurTimeStampMs());
        OpenFilteredBy("fault");

        (string Method, string? Type, string Body)? received = null;
        // The listener needs its own thread, since GetContext blocks while the test thread runs
        // the game's frames. The request is stored before the response is closed, so it is there
        // once the outcome is logged.
        _ = Task.Run(() =>
        {
            var call = webhook.GetContext();
            using var body = new StreamReader(call.Request.InputStream);
            received = (call.Request.HttpMethod, call.Request.ContentType, body.ReadToEnd());
            call.Response.StatusCode = status;
            call.Response.Close();
        });
        SendAndAwait(outcome);

        // In a raw string the backslashes are literal, so these are the JSON escapes for quotes
        // and a line break. The line logged with LogI is missing, though it matches the filter.
        var lines = $"""[Error][{time}]fault \"一\"\n[Error][{time}]fault 2""";
        var expected = $$$"""{"msg_type":"text","content":{"text":"{{{lines}}}"}}""";
        Assert.Equal(("POST", "application/json", expected), received);
        Assert.DoesNotContain(Logger.AllLogQueue, entry => entry.Message.Contains("secret-token"));
    }

    [Fact]
    public void An_upload_fails_with_the_address_that_ships()
    {
        Logger.LogE("fault");
        OpenFilteredBy("fault");
        Assert.Equal("", BuildSettings.Shipped.LogWebhookUrl);
        SendAndAwait("发送失败");
    }

    /// <summary>
    /// Port 0 makes the system choose a free port. The probe lets go of it on return, so that the
    /// HttpListener, whose prefix needs a definite number, can take it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void OpenFilteredBy(string word)
    {
        mGame.Tap("ConsoleButton");
        mGame.Tap("InfFilter");
        mGame.Type(word);
        mGame.Tap("BtnFilter");
    }

    /// <summary>
    /// Searches the whole queue, so the outcome must not have been logged before the call.
    /// </summary>
    private void SendAndAwait(string outcome)
    {
        mGame.Tap("BtnSendError");
        mGame.WaitUntil(() =>
        {
            // The post takes real time, and frames take none.
            Thread.Sleep(20);
            return Logger.AllLogQueue.Any(entry => entry.Message == outcome);
        });
    }
}
