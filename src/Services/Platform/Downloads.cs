namespace Zorvane.Services;

public interface IDownloads
{
    /// <summary>Answers on a later frame, with null for an error.</summary>
    void Get(string address, Action<byte[]?> answer);
}

/// <summary>Serves what the configuration holds, for as long as the network counts as reachable.</summary>
internal sealed class LocalDownloads(Outside outside) : IDownloads
{
    public void Get(string address, Action<byte[]?> answer)
    {
        outside.Record.Add(Receivers.Downloads, "get", ("address", address));
        outside.Answer(() => answer(Device.Facts.NetworkReachable ? outside.Settings.Downloads.GetValueOrDefault(address) : null));
    }
}
