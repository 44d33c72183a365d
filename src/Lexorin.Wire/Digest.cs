using System.Security.Cryptography;
using System.Text;

namespace Lexorin.Wire;

/// <summary>The digest that signs the wire's envelopes.</summary>
public static class Digest
{
    public static string Md5Base64(string text) => Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
