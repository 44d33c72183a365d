using System.Net;

namespace Lexorin.Server;

/// <summary>A request that the server won't carry out. The client gets the status and the reason.</summary>
internal sealed class Refusal(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static void Unless(bool isValid, string reason)
    {
        if (!isValid)
            throw new Refusal(HttpStatusCode.BadRequest, reason);
    }
}
