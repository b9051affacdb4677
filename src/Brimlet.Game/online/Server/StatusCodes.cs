/*
 * Names the numbers that an envelope's StatusCode is compared with, equal to the HTTP statuses of
 * the same names; the envelope's default of 0 matches none of them.
 */
namespace Brimlet.Game.Online;

/// <summary>The outcomes that an envelope reports.</summary>
public static class StatusCodes
{
    public const int Status200OK = 200;
    public const int Status302Found = 302;
    public const int Status400BadRequest = 400;
    public const int Status401Unauthorized = 401;
    public const int Status404NotFound = 404;
    public const int Status406NotAcceptable = 406;
    public const int Status408RequestTimeout = 408;
    public const int Status426UpgradeRequired = 426;
    public const int Status500InternalServerError = 500;
    public const int Status502BadGateway = 502;
}
