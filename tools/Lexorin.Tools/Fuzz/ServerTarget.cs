/*
 * Checks that the server refuses a damaged request without failing and without touching another
 * player's data. The constructor has a bystander store an archive. In a case, a second client logs
 * in soundly and sends one request damaged at a single layer. The bystander then sends its sound
 * requests and logs in again to compare its archive.
 */
using System.Net;
using Lexorin.Tools.Driver;
using Lexorin.Tools.Serving;
using Lexorin.Tools.Soak;

namespace Lexorin.Tools.Fuzz;

/// <summary>
/// Sends the server requests that are damaged at every layer, while another player keeps an archive there.
/// </summary>
internal sealed class ServerTarget : IFuzzTarget
{
    private const string cArchive = """{"Version":5,"Score":1234}""";

    private readonly TestServer mServer = Conversation.StartServer();
    private readonly WireClient mBystander;

    public ServerTarget()
    {
        mBystander = new WireClient(mServer.Address).Register().Login("bystander");
        mBystander.Ask<EmptyRespData>(
            Protocol.cPreferenceReq, new PreferenceReqData { key = "user", value = cArchive });
    }

    public string Input { get; private set; } = "";

    public void Try(Random random)
    {
        using var client = new WireClient(mServer.Address).Register().Login("vandal");
        var (type, data) = random.Pick(Conversation.Requests("vandal", $"{client.Account.uid}"));
        // Layer 0 damages the finished frame and layer 1 the text before it; 2 to 7, six in eight
        // cases, damage the body inside the envelope and seal it anew.
        var layer = random.Next(8);
        Input = $"the frame of {type}";
        var answer = client.Send(type, data, envelope => layer > 1 ? Reseal(Damage(envelope.Body)) : envelope,
            text => layer == 1 ? Damage(text) : text, frame => layer == 0 ? random.Mutate(frame) : frame);
        // The errors accumulate in the server and stay there, so a target that has recorded one
        // would fail again; Fuzzer makes a fresh target after a failure.
        if (answer?.status == (int)HttpStatusCode.InternalServerError || mServer.Errors.Count > 0)
            throw new SoakFailure($"The server failed instead of refusing. {mServer.Errors.FirstOrDefault()}");

        // Whatever the server has stored, it must still be able to answer everyone.
        foreach (var (kind, request) in Conversation.Requests("bystander", $"{mBystander.Account.uid}").Skip(1))
            mBystander.Ask<EmptyRespData>(kind, request);
        if (mBystander.Login("bystander").Account.preferences?.user != cArchive)
            throw new SoakFailure("Another player's archive has changed.");

        string Damage(string json)
        {
            var damaged = random.MutateJson(json);
            Input = $"{type} {Mutations.Excerpt(json, damaged)}";
            return damaged;
        }
    }

    public void Dispose()
    {
        mBystander.Dispose();
        mServer.Dispose();
    }

    /// <summary>
    /// A new seal makes the envelope match its damaged body, so that the damage is met by the code
    /// that reads the body.
    /// </summary>
    private static Envelope Reseal(string body) => Envelope.Seal(body, 0, ServerEndpoints.Wire.RequestSecret);
}
