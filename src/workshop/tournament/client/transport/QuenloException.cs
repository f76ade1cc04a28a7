namespace CaseWorkshop.Tournament;

/// <summary>A refusal by the service. Its own words are in <see cref="ErrorMsg"/>; the message is the general one.</summary>
public sealed class QuenloException(string message, Exception? inner = null) : Exception(message, inner)
{
    public const string DefaultMessage = "Our servers are not responding. Please try after sometime.";
    public const int NoCode = -1;

    public QuenloException() : this(DefaultMessage)
    {
    }

    public QuenloException(int errorCode, string errorMsg) : this() => (ErrorCode, ErrorMsg) = (errorCode, errorMsg);

    public string ErrorMsg { get; set; } = message;

    public int ErrorCode { get; set; } = NoCode;
}
