#!/usr/bin/env bash
# match.sh [win|lose|touch]: plays whole matches in the game's window, on the current display, from a new data
# folder: the pilot steers in the rounds, and every other press is a click that xdotool makes in the window. It leaves
# a screenshot of each step, the steps with their times, game.log and the data folder in artifacts/match-MODE/, and
# fails on the first step that does not come. Where the pilot falls short the offer to play the round again is taken,
# three times in a run at most; a team can still lose a round for it, so a match that ends otherwise than wanted is
# followed by another, up to four.
#   win    until a match is won: the crown, the rating prompt, the match's 750 coins and 150 exp
#   lose   the pilot lets go of the keys from round 3 on, until a match is lost there
#   touch  one match with the phone controls shown, the pilot pulling the stick with the pointer, to whatever end
# After each match the prize game is played, and at the end the game is closed, started again on the same folder and
# its save compared with the one before.
# Needs xdotool, wmctrl, openbox, ImageMagick and the .NET SDK. It builds the playtest tool first, unless PLAYTEST names a
# build of it.
# All of it is read before any of it runs, so that an edit cannot change a run that has begun.
{
set -euo pipefail
cd "$(dirname "$0")/.."
mode=${1:-win}
case $mode in
win | lose | touch) ;;
*) echo "usage: $0 [win|lose|touch]" >&2 && exit 2 ;;
esac
playtest=${PLAYTEST:-$PWD/tools/Playtest/bin/Debug/net10.0/Playtest}
out=$PWD/artifacts/match-$mode
data=$out/data
board=$out/buttons
steps=$out/steps.txt
rm -rf "$out"
mkdir -p "$data"
if [ -z "${PLAYTEST:-}" ]; then
    dotnet build tools/Playtest >"$out/build.log" 2>&1 || { tail -n 30 "$out/build.log" && exit 1; }
fi
trap 'kill $(jobs -p) 2>/dev/null || true' EXIT
shots=0
started=$SECONDS

# note TEXT: a step, with the time by the clock that game.log keeps, and game.log's last line.
note() {
    printf '%s %4d s  %s  | log: %s\n' "$(date -u +%H:%M:%S.%3N)" $((SECONDS - started)) "$1" \
        "$(tail -n 1 "$data/game.log" 2>/dev/null | cut -c 25-)" | tee -a "$steps"
}

fail() {
    note "FAILED: $1"
    shot failed || true
    echo "--- what could be pressed:" && cat "$board" || true
    echo "--- game.log:" && tail -n 40 "$data/game.log" || true
    exit 1
}

shot() {
    shots=$((shots + 1))
    import -window root "$out/$(printf %02d $shots)-$1.png"
}

# The board's first line names the scene and the round, the second the panels open; the rest are buttons.
scene() { head -n 1 "$board" 2>/dev/null | cut -d ' ' -f 2; }
panel() { sed -n 2p "$board" 2>/dev/null | cut -d ' ' -f 2- | tr ',' '\n' | grep -qx "$1"; }
button() { awk -F '\t' -v path="$1" 'NR > 2 && $1 ~ path { print $2, $3; exit }' "$board" 2>/dev/null; }
has() { [ -n "$(button "$1")" ]; }
is_new_map() { [ "$(scene)" != "$1" ] && [ "$(scene)" != home ] && [ -n "$(scene)" ]; }
not() { ! "$@"; }
# A prize is offered, or the game has closed with none.
prize_settled() { has '/reward/.*/claim$' || { ! has '/(spin|throw|pull|grab|drop)$' && is_home && ! panel 'prize games'; }; }
is_home() { [ "$(scene)" = home ]; }

# wait_for SECONDS WHAT COMMAND...: until the command succeeds.
wait_for() {
    local until=$((SECONDS + $1)) what=$2
    shift 2
    until "$@" >/dev/null 2>&1; do
        [ $SECONDS -lt $until ] || fail "gave up waiting for $what"
        kill -0 "$player" 2>/dev/null || fail "the game ended while waiting for $what"
        sleep 0.2
    done
}

window() { xdotool search --onlyvisible --name '^Hullabaloo$' | head -n 1; }

# press PATH: a click on the button whose path matches, with the button held a moment as a hand would.
press() {
    local at
    at=$(button "$1")
    [ -n "$at" ] || fail "nothing to press at $1"
    read -r x y <<<"$at"
    xdotool mousemove --window "$(window)" "$x" "$y" mousedown 1 sleep 0.08 mouseup 1
    note "pressed ${1//\\/}"
}

start_game() {
    local options=(--data "$data")
    [ "$mode" = touch ] && options+=(--touch)
    local pilot=()
    [ "$mode" = lose ] && pilot=(--rests-from-round 3)
    rm -f "$board"
    "$playtest" window --buttons "$board" "${pilot[@]}" -- "${options[@]}" >>"$out/game.out" 2>&1 &
    player=$!
    # Every change of scene, round or panels, as it comes.
    (
        seen=
        while kill -0 "$player" 2>/dev/null; do
            now=$(head -n 2 "$board" 2>/dev/null | paste -sd ' ' || true)
            [ "$now" = "$seen" ] || echo "$(date -u +%H:%M:%S.%3N) $now"
            seen=$now
            sleep 0.2
        done
    ) >>"$out/screens.txt" &
    wait_for 60 "the window" window
    note "the window is open"
}

close_game() {
    wmctrl -F -c Hullabaloo
    wait "$player" || fail "the game ended with status $?"
    note "the window is closed"
}

saved() { "$playtest" save --data "$data"; }
# figure NAME JSON: a whole number from the save's line.
figure() { grep -oP "\"$1\":\K[0-9]+" <<<"$2"; }

# await_result: until the round's result shows. When the pilot falls short the game offers the round again for an ad:
# taken three times in a run at most, and never from round 3 of a match that is to be lost.
replays=0
await_result() {
    local until=$((SECONDS + 300))
    # After the last round the rating prompt may come over the result at once.
    until has '/result/.*/(continue|claim)$' || has '/star 4$'; do
        if has '/play again$'; then
            shot "so-close-$number"
            if { [ "$mode" = lose ] && [ "$number" -ge 3 ]; } || [ $replays -ge 3 ]; then
                press '/skip$'
            else
                replays=$((replays + 1))
                press '/play again$'
                wait_for 120 "round $number again" has '/controls/jump$'
                note "round $number begins again"
                until=$((SECONDS + 300))
            fi
        fi
        if [ "$number" = 5 ] && panel verdict && [ "$verdicts" -lt "$matches" ]; then
            sleep 2
            shot "$matches-verdict"
            verdicts=$matches
            note "the verdict"
        fi
        [ $SECONDS -lt $until ] || fail "gave up waiting for the result of round $number"
        sleep 0.2
    done
}

# Only a window manager can ask a window to close.
if ! wmctrl -m >/dev/null 2>&1; then
    openbox >/dev/null 2>&1 &
    player=$!
    wait_for 20 "the window manager" wmctrl -m
fi

# play_match: from the home's play button to the end of the match; $number is the round it ended in.
play_match() {
    matches=$((matches + 1))
    press '/home/.*/play$'
    for number in 1 2 3 4 5; do
        wait_for 30 "roulette $number" panel roulette
        note "match $matches: roulette $number"
        previous=$(scene)
        # It scrolls for 5 s and loads the map it stopped on a second later.
        sleep 5.5
        shot "$matches-roulette-$number"
        wait_for 60 "map $number" is_new_map "$previous"
        map=$(scene)
        note "round $number is on $map"
        wait_for 120 "round $number to begin" has '/controls/jump$'
        sleep 10
        shot "$matches-round-$number-$map"
        note "round $number under way"
        await_result
        sleep 1.5
        if [ "$number" = 5 ] || ! has '/result/.*/continue$'; then
            return
        fi
        shot "$matches-result-$number"
        note "result of round $number: qualified"
        press '/result/.*/continue$'
    done
}

# Back home, where a prize game waits after every match.
play_prize_game() {
    wait_for 60 "the home after the match" is_home
    wait_for 30 "the prize game" has '/(spin|throw|pull|grab|drop)$'
    sleep 1
    shot "$matches-prize-game"
    paid=$(saved)
    note "save after the match: $paid"
    earned="$(($(figure coins "$paid") - $(figure coins "$before"))) coins and $(($(figure exp "$paid") - $(figure exp "$before"))) exp"
    note "match $matches paid $earned"
    press '/(spin|throw|pull|grab|drop)$'
    wait_for 30 "the prize game's end" prize_settled
    sleep 1
    if has '/reward/.*/claim$'; then
        shot "$matches-prize-won"
        note "a prize"
        press '/reward/.*/claim$'
    else
        shot "$matches-no-prize"
        note "no prize this time"
    fi
    follow_hints
    sleep 2
}

# What may come before the home: a pack to tap open, its wheel, the card of what it held, a reward from it, and after
# the first match the hints that point, once each, at the levels and at the quests and hold all else back.
follow_hints() {
    local until=$((SECONDS + 60))
    sleep 2
    until has '/home/.*/play$'; do
        if has '/opening/pack/open$'; then
            shot "$matches-pack"
            press '/opening/pack/open$'
        elif has '/new item/(.*/)?close$'; then
            sleep 1
            shot "$matches-new-item"
            press '/new item/(.*/)?close$'
        elif has '/reward/.*/claim$'; then
            shot "$matches-reward"
            press '/reward/.*/claim$'
        elif has '/profile/rank$'; then
            shot "$matches-level-hint"
            press '/profile/rank$'
            wait_for 10 "the levels" has '/level rewards/back$'
            sleep 1
            shot "$matches-levels"
            press '/level rewards/back$'
        elif has '/left panel/.*/quest$'; then
            shot "$matches-quest-hint"
            press '/left panel/.*/quest$'
            wait_for 10 "the quests" has '/quest panel/close$'
            sleep 1
            shot "$matches-quests"
            press '/quest panel/close$'
        fi
        [ $SECONDS -lt $until ] || fail "gave up waiting for the home, with the prize taken"
        sleep 1
    done
}

start_game
wait_for 60 "the privacy form" has '/allow$'
shot privacy
press '/allow$'
wait_for 20 "the home" has '/home/.*/play$'
sleep 1
shot home

# A team can lose a round for the pilot, so a match that ends otherwise than wanted is followed by another.
wanted=5
[ "$mode" = lose ] && wanted=3
matches=0
verdicts=0
while :; do
    before=$(saved)
    note "save before match $((matches + 1)): $before"
    play_match
    # Only a win brings the rating prompt, the first time. With the phone's controls any ending will do.
    if [ "$number" = $wanted ] && { [ "$mode" = lose ] || has '/star 4$'; }; then
        break
    fi
    [ "$mode" != touch ] || break
    [ $matches -lt 4 ] || fail "no match of 4 went as wanted"
    shot "$matches-result-$number-out"
    note "match $matches ended in round $number; another follows"
    press '/result/.*/claim$'
    play_prize_game
done

if [ "$mode" != win ] && ! has '/star 4$'; then
    [ "$mode" = touch ] || [ "$number" = 3 ] || fail "the match was lost in round $number"
    has '/result/.*/continue$' && fail "round $number was not lost"
    shot "$matches-result-$number-out"
    note "result of round $number: out"
    press '/result/.*/claim$'
else
    wait_for 20 "the rating prompt" has '/star 4$'
    shot "$matches-rating"
    press '/star 4$'
    wait_for 10 "the rating prompt to close" not panel 'rate us'
    shot "$matches-result-5"
    press '/result/.*/claim$'
fi
play_prize_game
[ "$number" != 5 ] || [ "$earned" = "750 coins and 150 exp" ] || fail "a won match paid $earned"
shot home-after
after=$(saved)
note "save after: $after"
close_game

start_game
wait_for 60 "the home after a restart" has '/home/.*/play$'
sleep 1
shot restarted-home
again=$(saved)
note "save after the restart: $again"
[ "$again" = "$after" ] || fail "the save changed over the restart"
close_game
! grep -q ' ERROR ' "$data/game.log" || fail "the game logged an error"
note "done: $matches matches, $replays rounds played again"
exit
}
