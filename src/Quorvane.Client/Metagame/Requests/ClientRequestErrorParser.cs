/*
 * Maps the backend's textual result codes to an enum that callers can switch on, successes and
 * failures alike, by exact match against SorbelCodes constants and a few literals.
 */
namespace Quorvane.Client.Metagame.Requests;

/// <summary>Reads the backend's result codes.</summary>
public static class ClientRequestErrorParser
{
    public enum RequestError
    {
        UnknownServerError = 0,
        Unknown = 1,
        UpdateNeeded = 2,
        UseStaging = 3,
        Ok = 4,
        Created = 5,
        NotModified = 6,
        BadRequest = 7,
        NotFound = 8,
        PreconditionFailed = 9,
        UnprocessableEntity = 10,
        Internal = 11,
        ServiceUnavailable = 12,
    }

    /// <summary>
    /// Null and codes without a case, such as TIMEOUT and CONFLICT, fall through to
    /// UnknownServerError, whereas Unknown is returned for one explicit code. The match is
    /// case-sensitive, and CANNOT_AUTHORIZE comes out as BadRequest.
    /// </summary>
    public static RequestError ParseError(string? errorCode) => errorCode switch
    {
        "ZEK-000" => RequestError.Unknown,
        SorbelCodes.NEED_UPDATE => RequestError.UpdateNeeded,
        "ZEK-011" => RequestError.UseStaging,
        SorbelCodes.OK => RequestError.Ok,
        SorbelCodes.CREATED => RequestError.Created,
        "ZEK-304" => RequestError.NotModified,
        SorbelCodes.CANNOT_AUTHORIZE => RequestError.BadRequest,
        SorbelCodes.NOT_FOUND => RequestError.NotFound,
        SorbelCodes.PRECONDITION_FAILED => RequestError.PreconditionFailed,
        "ZEK-422" => RequestError.UnprocessableEntity,
        "ZEK-500" => RequestError.Internal,
        SorbelCodes.MAINTENANCE => RequestError.ServiceUnavailable,
        _ => RequestError.UnknownServerError,
    };
}
