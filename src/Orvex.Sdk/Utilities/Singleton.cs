using Orvex.Platform;

namespace Orvex.Sdk.Utilities;

/// <summary>Base of a plain class with one instance, created on first use from whichever thread asks first.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => Runtime.Current.Singleton<T>();

    /// <summary>The place for set-up that the owner asks for after creation.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Does nothing: <c>Instance.Touch()</c> is how a caller says that it only wants the instance created.</summary>
    public void Touch()
    {
    }
}
