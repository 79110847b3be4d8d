namespace Qel;

/// <summary>The end of an operation of an outside service. It is handed over on the main thread.</summary>
/// <param name="Code">The service's own code for a failure, if it gave one.</param>
public sealed record ServiceResult<T>(ServiceOutcome Outcome, T? Value = default, string Error = "", int? Code = null)
{
    public static ServiceResult<T> Cancelled => new(ServiceOutcome.Cancelled);

    public bool IsCompleted => Outcome == ServiceOutcome.Completed;

    public static ServiceResult<T> Completed(T value) => new(ServiceOutcome.Completed, value);

    public static ServiceResult<T> Failed(string error, int? code = null) =>
        new(ServiceOutcome.Failed, default, error, code);
}
