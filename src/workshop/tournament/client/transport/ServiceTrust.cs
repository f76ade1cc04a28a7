/*
 * Builds the handlers through which requests and picture downloads connect. The system's verdict
 * on a certificate comes first; only when its chain is the sole complaint does IsVouchedFor try
 * again with the certificate from the settings as root.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace CaseWorkshop.Tournament;

/// <summary>Trusts whatever the system trusts, and the one certificate that the settings name.</summary>
internal static class ServiceTrust
{
    public static SocketsHttpHandler CreateHandler()
    {
        var settings = TournamentSettings.Current;
        // Loaded once per handler, so a changed setting reaches only handlers created later.
        var extra = Load(settings.TrustedCertificate);
        // The comparison is exact: a wrong host name, alone or together with a chain error, is
        // still refused.
        return new()
        {
            UseProxy = !settings.IsLoopback,
            SslOptions =
            {
                RemoteCertificateValidationCallback = (_, shown, _, errors) => errors == SslPolicyErrors.None
                    || (errors == SslPolicyErrors.RemoteCertificateChainErrors && IsVouchedFor(shown, extra)),
            },
        };
    }

    private static bool IsVouchedFor(X509Certificate? shown, X509Certificate2? root)
    {
        // Without an extra root, the system's refusal stands.
        if (shown is not X509Certificate2 certificate || root is null)
        {
            return false;
        }

        using var chain = new X509Chain();
        // Only the root added below counts for this chain, not the system's own roots.
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.CustomTrustStore.Add(root);
        return chain.Build(certificate);
    }

    private static X509Certificate2? Load(string file)
    {
        try
        {
            return file == "" ? null : X509CertificateLoader.LoadCertificateFromFile(file);
        }
        catch (Exception exception) when (exception is CryptographicException || DataFolder.IsDiskTrouble(exception))
        {
            Log.Error($"The trusted certificate '{file}' cannot be read: {exception.Message}");
            // An unreadable file does not stop the start of a client; it leaves just the system's
            // roots.
            return null;
        }
    }
}
