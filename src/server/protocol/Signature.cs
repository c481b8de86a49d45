namespace Drovanite.Backend;

/// <summary>Checks the "Mark" and "MarkIV" pairs of a signed form. The game adds a pair with some of its retries.</summary>
internal sealed class Signature(ServerOptions options)
{
    public void Check(RequestForm form)
    {
        var marks = form.All("Mark");
        var digests = form.All("MarkIV");
        var signer = form.Text("UID") + form.Text("FBID") + options.SigningSuffix;

        var valid =
            marks.Length > 0
            && marks.Length == digests.Length
            && marks.Zip(digests).All(pair => Digest.Same(Digest.Sha1(pair.First + signer), pair.Second));
        if (!valid)
            throw Refusal.Forbidden("The signature is wrong.");
    }
}
