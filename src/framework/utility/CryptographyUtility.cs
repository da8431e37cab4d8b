using System.Text;

namespace Pellmoor;

/// <summary>Digests that tell one text from another. They protect nothing.</summary>
public static class CryptographyUtility
{
    public static string MD5(string text) => MD5(Encoding.UTF8.GetBytes(text));

    public static string MD5(byte[] bytes) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(bytes));
}
