/*
 * Gives each character its explicit level, and the class that an override forces on it. The loop
 * keeps the open scopes in a Nesting, and each character takes its values from the top one. It
 * needs the partners from MatchIsolates and the ParagraphLevel; FindSequences then groups
 * characters by the levels written here.
 */
using static Pryndle.Localization.Bidi.BidiClass;

namespace Pryndle.Localization.Bidi;

internal sealed partial class BidiResolver
{
    /// <summary>Follows the embeddings, overrides and isolates (X1 to X8).</summary>
    private void ResolveExplicitLevels()
    {
        var nesting = new Nesting(ParagraphLevel);
        for (var i = 0; i < Length; i++)
        {
            var kind = _original[i];
            // Closed before the level is read, while openers below act after it, so both ends of
            // an isolate get the level outside it.
            if (kind == PDI)
                nesting.CloseIsolate();

            _levels[i] = kind == B ? ParagraphLevel : nesting.Top.Level;
            _classes[i] = kind == B ? B : nesting.Top.Override ?? kind;

            if (kind is LRE or RLE or LRO or RLO)
                nesting.OpenEmbedding(isRightToLeft: kind is RLE or RLO, overrides: kind is LRO or RLO);
            else if (kind == PDF)
                nesting.CloseEmbedding();
            else if (OpensIsolate(i))
                nesting.OpenIsolate(isRightToLeft: kind == RLI || (kind == FSI && BeginsRightToLeft(i + 1, EndOfIsolate(i))));
        }
    }

    private readonly record struct Scope(int Level, BidiClass? Override = null, bool IsIsolate = false);

    /// <summary>The open scopes. Those that would go too deep are only counted, so that their ends can be told apart.</summary>
    private sealed class Nesting(int paragraphLevel)
    {
        private const int MaxDepth = 125;

        /// <summary>
        /// The paragraph's own scope lies at the bottom and is never popped.
        /// </summary>
        private readonly Stack<Scope> _scopes = new([new Scope(paragraphLevel)]);
        private int _surplusIsolates;
        private int _surplusEmbeddings;
        private int _openIsolates;

        public Scope Top => _scopes.Peek();

        public void OpenEmbedding(bool isRightToLeft, bool overrides)
        {
            // An embedding inside a surplus isolate is not counted, since CloseEmbedding ignores
            // ends there too.
            if (NextLevel(isRightToLeft) is { } level)
                _scopes.Push(new Scope(level, overrides ? RunSequence.DirectionOf(level) : null));
            else if (_surplusIsolates == 0)
                _surplusEmbeddings++;
        }

        public void CloseEmbedding()
        {
            if (_surplusIsolates > 0)
                return;

            if (_surplusEmbeddings > 0)
                _surplusEmbeddings--;
            else if (!Top.IsIsolate && _scopes.Count > 1)
                _scopes.Pop();
        }

        public void OpenIsolate(bool isRightToLeft)
        {
            if (NextLevel(isRightToLeft) is not { } level)
            {
                _surplusIsolates++;
                return;
            }

            _openIsolates++;
            _scopes.Push(new Scope(level, IsIsolate: true));
        }

        public void CloseIsolate()
        {
            if (_surplusIsolates > 0)
            {
                _surplusIsolates--;
            }
            else if (_openIsolates > 0)
            {
                // Embeddings left open inside the isolate end with it. The count of open isolates
                // ensures that the loop finds one before the bottom.
                while (!Top.IsIsolate)
                    _scopes.Pop();

                _scopes.Pop();
                _openIsolates--;
                _surplusEmbeddings = 0;
            }
        }

        private int? NextLevel(bool isRightToLeft)
        {
            // The next odd or even level: from 0, right to left gives 1 and left to right 2; from
            // 1, they give 3 and 2.
            var level = isRightToLeft ? (Top.Level + 1) | 1 : (Top.Level + 2) & ~1;
            // After one surplus scope, deeper ones are refused even if they would fit. At level
            // 124 a refused 126 also bars 125, so that ends still match their openers.
            return level <= MaxDepth && _surplusIsolates + _surplusEmbeddings == 0 ? level : null;
        }
    }
}
