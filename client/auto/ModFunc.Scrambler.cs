using System.Text;

namespace Zel.Client.Auto;

// Keeps the stored server list from being read at a glance. It is no protection for secrets.
public partial class ModFunc
{
    public static string EncodeStringToByteArrayString(string text, string key) =>
        Convert.ToBase64String(scramble(Encoding.UTF8.GetBytes(text), key));

    /// <summary>Gives "" for a text that the encoder did not write.</summary>
    public static string DecodeByteArrayString(string text, string key)
    {
        byte[] bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int count) ? Encoding.UTF8.GetString(scramble(bytes[..count], key)) : "";
    }

    static byte[] scramble(byte[] bytes, string key) => [.. bytes.Select((b, i) => (byte)(b ^ key[i % key.Length]))];
}
