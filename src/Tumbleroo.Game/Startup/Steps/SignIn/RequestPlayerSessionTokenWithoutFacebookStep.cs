/*
 * Requests the session token with UseFacebook false, leaving the rest to
 * RequestPlayerSessionTokenStep.
 */
namespace Tumbleroo.Startup;

public sealed class RequestPlayerSessionTokenWithoutFacebookStep : RequestPlayerSessionTokenStep
{
    protected override bool UseFacebook => false;
}
