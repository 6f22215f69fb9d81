using System.Net.NetworkInformation;

namespace Vexmoor.Platform.Services;

/// <summary>The network test, cheap enough to ask every frame. It answers yes unless the host provides another.</summary>
public sealed class Network(Func<bool> isReachable)
{
    public static bool IsReachable => Runtime.Current.Find<Network>()?.Test() ?? true;

    public static Network Online => new(() => true);

    public static Network Offline => new(() => false);

    /// <summary>Answers as the system does, asking it again once a second.</summary>
    public static Network FromSystem()
    {
        var (askAgainAt, answer) = (0.0, true);
        return new Network(() =>
        {
            if (Time.RealNow >= askAgainAt) (askAgainAt, answer) = (Time.RealNow + 1, AskSystem());
            return answer;
        });
    }

    private bool Test() => isReachable();

    private static bool AskSystem()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces. The requests themselves will tell.
            return true;
        }
    }
}
