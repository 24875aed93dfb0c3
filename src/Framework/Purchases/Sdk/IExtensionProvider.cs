namespace Orvane;

/// <summary>What particular app stores offer beyond buying.</summary>
public interface IExtensionProvider
{
    IStoreExtensions? GooglePlay { get; }

    IStoreExtensions? Apple { get; }
}

/// <summary>An app store that can deliver past purchases again.</summary>
public interface IStoreExtensions
{
    /// <param name="callback">Told of the success and the app store's message, after the deliveries.</param>
    void RestoreTransactions(Action<bool, string> callback);
}
