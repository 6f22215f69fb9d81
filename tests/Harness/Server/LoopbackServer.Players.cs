using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Vexmoor.Harness;

// A player is known by a login id: a guest's device id, or a signed-in player's address.
public sealed partial class LoopbackServer
{
    private const int FirstCode = 481_516;
    private const int TriesPerCode = 3;
    private const double CodeLifeSeconds = 180;

    private readonly AppSettings _settings = AppSettings.Load();
    private readonly ConcurrentDictionary<string, string> _records = new();
    private readonly ConcurrentDictionary<(string? Email, string? Device), (string Code, double Until, int TriesLeft)> _codes = new();
    private readonly ConcurrentDictionary<(string? Email, string? Device), bool> _verified = new();
    private int _codesSent;

    /// <summary>The code in the last mail that the server would have sent.</summary>
    public string? LastCode { get; private set; }

    /// <summary>The JSON of a player's stored record.</summary>
    public string? RecordOf(string loginId) => _records.GetValueOrDefault(loginId);

    public void StoreRecord(string loginId, string json) => _records[loginId] = json;

    /// <summary>A second server that holds the same players, records and sign-ins as this one does now.</summary>
    public LoopbackServer Copy()
    {
        var copy = new LoopbackServer();
        foreach (var (player, record) in _records) copy._records[player] = record;
        foreach (var (applicant, _) in _verified) copy._verified[applicant] = true;
        return copy;
    }

    /// <summary>Lets a device log in with an address, as if it had passed the code check.</summary>
    public void Trust(string email, string deviceId) => _verified[(email, deviceId)] = true;

    /// <summary>A reply's body. Written apart from the game's cipher, so that the two check each other.</summary>
    public string Encrypt(string json)
    {
        using var aes = Aes.Create();
        aes.Key = _settings.SaveKeyBytes;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(json), _settings.SaveIvBytes));
    }

    public static string UniqueIdOf(string loginId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(loginId)).AsSpan(0, 12));

    private static (string? Email, string? Device) Applicant(ReceivedRequest request) => (request["email"], request["deviceId"]);

    private static (int Level, int Area) ProgressOf(string record)
    {
        var current = JsonNode.Parse(record)?["current_data"];
        return ((int?)current?["current_level_index"] ?? 0, (int?)current?["current_area_unlocked_index"] ?? 0);
    }

    private string? LoginIdOf(ReceivedRequest request) => request["loginType"] switch
    {
        "guest" => request["deviceId"],
        "email" when _verified.ContainsKey(Applicant(request)) => request["email"],
        _ => null,
    };

    private HttpReply LogIn(ReceivedRequest request)
    {
        if (LoginIdOf(request) is not { } player) return Verdict(false);

        var record = JsonNode.Parse(RecordOf(player) ?? request["gameData"] ?? "{}");
        if (request["gameData"] is { } sent) _records.TryAdd(player, sent);

        var data = new JsonObject { ["uniqueId"] = UniqueIdOf(player), ["gameData"] = record };
        return Encrypted(new JsonObject { ["status"] = "Success", ["data"] = data });
    }

    private HttpReply Save(ReceivedRequest request)
    {
        if (LoginIdOf(request) is not { } player || request["gameData"] is not { } sent) return Verdict(false);

        var progress = ProgressOf(sent);
        _records.AddOrUpdate(player, sent, (_, stored) => ProgressOf(stored).CompareTo(progress) > 0 ? stored : sent);
        return Verdict(true);
    }

    private HttpReply SendCode(ReceivedRequest request)
    {
        if (Applicant(request) is not ({ Length: > 0 }, { Length: > 0 })) return Verdict(false);

        LastCode = $"{FirstCode + Interlocked.Increment(ref _codesSent)}";
        _codes[Applicant(request)] = (LastCode, _now + CodeLifeSeconds, TriesPerCode);
        return Verdict(true);
    }

    /// <summary>A code is good once, for three minutes and three tries.</summary>
    private HttpReply VerifyCode(ReceivedRequest request)
    {
        var applicant = Applicant(request);
        if (!_codes.TryRemove(applicant, out var sent) || sent.Until < _now) return Verdict(false);

        var isRight = sent.Code == request["OTP"];
        if (isRight) _verified[applicant] = true;
        else if (sent.TriesLeft > 1) _codes[applicant] = sent with { TriesLeft = sent.TriesLeft - 1 };
        return Verdict(isRight);
    }

    private HttpReply Verdict(bool isSuccess) => Encrypted(new JsonObject { ["status"] = isSuccess ? "Success" : "Failure" });

    private HttpReply Encrypted(JsonObject reply) => HttpReply.Ok(Encrypt(reply.ToJsonString()));
}
