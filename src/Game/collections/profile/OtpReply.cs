using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexmoor.Game;

/// <summary>The answer to a request for a code, or to a check of one.</summary>
public enum OtpVerdict
{
    Success,
    Refused,

    /// <summary>No answer in time, a failed request, or a body that does not decrypt or parse.</summary>
    Unreadable,
}

internal static class OtpReply
{
    public static OtpVerdict Read(WebReply? reply)
    {
        if (reply is null || Extends.Decrypt(reply.Text) is not { } text) return OtpVerdict.Unreadable;

        try
        {
            var status = (JsonNode.Parse(text.Trim('"')) as JsonObject)?["status"];
            if (status is null) return OtpVerdict.Unreadable;

            var word = status.GetValueKind() == JsonValueKind.String ? status.GetValue<string>() : status.ToJsonString();
            return word.Trim('"') == "Success" ? OtpVerdict.Success : OtpVerdict.Refused;
        }
        catch (JsonException)
        {
            return OtpVerdict.Unreadable;
        }
    }
}
