/*
 * Keeps the app secret and the TLS certificate in one folder, so that both outlive a restart, and
 * supplies the hashing and private file writing that go with them. The constructor does the
 * loading in a fixed order. The secret is made only if its file is missing, then read back.
 * CertificateFile must be set before LoadOrMakeCertificate runs, because that method and its
 * helpers read the property.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace CaseWorkshop.TournamentService;

/// <summary>The app secret and the certificate, made at first start and kept where only their owner can read them.</summary>
internal sealed class Credentials
{
    private const int CertificateYears = 2;

    public Credentials(string folder)
    {
        var secretFile = Path.Combine(folder, "app-secret");
        if (!File.Exists(secretFile))
        {
            WritePrivately(secretFile, NewSecret());
        }

        AppSecret = File.ReadAllText(secretFile).Trim();
        CertificateFile = Path.Combine(folder, "certificate.pem");
        Certificate = LoadOrMakeCertificate(Path.Combine(folder, "certificate.key"));
    }

    public string AppSecret { get; }

    /// <summary>The public half, for clients to trust.</summary>
    public string CertificateFile { get; }

    public X509Certificate2 Certificate { get; }

    /// <summary>
    /// 48 hex digits carry 24 random bytes, or 192 bits.
    /// </summary>
    public static string NewSecret() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>What is stored in place of a login or a token.</summary>
    public static string Digest(string secret) => Convert.ToHexString(Hash(secret));

    public static void WritePrivately(string file, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // The text goes to a draft beside the target, which is then renamed over it, so a write
        // that breaks off leaves the old file whole. The writer has to be closed before the move,
        // or buffered text would be missing.
        var draft = $"{file}.new";
        using (var writer = new StreamWriter(draft, options))
        {
            writer.Write(text);
        }

        File.Move(draft, file, overwrite: true);
    }

    /// <summary>
    /// FixedTimeEquals returns at once when lengths differ. Hashing both sides makes them 32 bytes
    /// each, so the time taken does not give away the secret's length.
    /// </summary>
    public bool IsAppSecret(string given) => CryptographicOperations.FixedTimeEquals(Hash(given), Hash(AppSecret));

    private static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    private X509Certificate2 LoadOrMakeCertificate(string keyFile)
    {
        // A certificate fits only its own key, so the two are made together if either is missing.
        // HasExpired comes last because it opens a file that must exist.
        if (!File.Exists(keyFile) || !File.Exists(CertificateFile) || HasExpired())
        {
            MakeCertificate(keyFile);
        }

        // Not every system's TLS can use a key that was read from PEM.
        using var fromText = X509Certificate2.CreateFromPemFile(CertificateFile, keyFile);
        return X509CertificateLoader.LoadPkcs12(fromText.Export(X509ContentType.Pkcs12), password: null);
    }

    private bool HasExpired()
    {
        using var certificate = X509CertificateLoader.LoadCertificateFromFile(CertificateFile);
        // NotAfter is in local time, hence Now and not UtcNow. With 23 hours left the certificate
        // already counts as expired.
        return certificate.NotAfter < DateTime.Now.AddDays(1);
    }

    private void MakeCertificate(string keyFile)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=Case Workshop local tournaments", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());

        var now = DateTimeOffset.UtcNow;
        // Starting a day back lets a client whose clock runs somewhat behind accept it at once.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(CertificateYears));
        WritePrivately(keyFile, key.ExportPkcs8PrivateKeyPem());
        WritePrivately(CertificateFile, certificate.ExportCertificatePem());
    }
}
