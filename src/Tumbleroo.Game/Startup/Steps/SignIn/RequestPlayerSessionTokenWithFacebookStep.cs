/*
 * Requests the session token with UseFacebook true, leaving the rest to
 * RequestPlayerSessionTokenStep.
 */
namespace Tumbleroo.Startup;

public sealed class RequestPlayerSessionTokenWithFacebookStep : RequestPlayerSessionTokenStep
{
    protected override bool UseFacebook => true;
}
