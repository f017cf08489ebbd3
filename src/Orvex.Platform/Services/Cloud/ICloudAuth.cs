namespace Orvex.Platform.Services.Cloud;

/// <summary>Sign-in to the cloud platform with a token that the maker's server issued.</summary>
public interface ICloudAuth
{
    CloudUser? CurrentUser { get; }

    void SignInWithCustomToken(string token, Action<CloudAnswer<CloudUser>> onAnswer);
}
