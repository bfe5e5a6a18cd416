namespace Nelvox.Modules.IapModule;

/// <summary>Why a purchase did not succeed.</summary>
public enum TransactionError
{
    None = 0,
    Cancel = 1,
    Fail = 2,
}
