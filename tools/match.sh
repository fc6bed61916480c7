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
# The rating prompt, which stands over the result of the first match won, is given four stars in any mode. Back home
# after each match comes the prize game, played with its one control, or the news of a new rank in its place; then,
# in whatever order the game stacks them, the rewards (claimed), the packs (tapped open, their wheel awaited, the card
# of the item they held closed) and the hints that point, once each, at the levels and at the quests, which are
# followed to claim what can be claimed there. Play is pressed once home has stood free for three seconds of the
# game's clock with no pack waiting, and whatever still comes over it first is dealt with before it is pressed again.
# At the end the game is closed, started again on the same folder and its save compared with the one before.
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
matches=0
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

# The board's first line names the scene, the round and the game's clock in seconds, the second the panels open; the
# rest are buttons.
scene() { head -n 1 "$board" 2>/dev/null | cut -d ' ' -f 2; }
clock() {
    local now
    now=$(head -n 1 "$board" 2>/dev/null | cut -d ' ' -f 6)
    echo "${now:-0}"
}
panel() { sed -n 2p "$board" 2>/dev/null | cut -d ' ' -f 2- | tr ',' '\n' | grep -qx "$1"; }
button() { awk -F '\t' -v path="$1" 'NR > 2 && $1 ~ path { print $2, $3; exit }' "$board" 2>/dev/null; }
has() { [ -n "$(button "$1")" ]; }
is_new_map() { [ "$(scene)" != "$1" ] && [ "$(scene)" != home ] && [ -n "$(scene)" ]; }
not() { ! "$@"; }
is_home() { [ "$(scene)" = home ]; }
# The game's clock has reached this second. It runs slower than the wall's when pictures come late.
clock_at() { [ "$(clock)" -ge "$1" ]; }
# still PATH: the button stands where it stood a second of the game's clock ago, its entrance over.
still() {
    local at from
    at=$(button "$1") from=$(clock)
    wait_for 60 "a second of the game's clock" clock_at $((from + 2))
    [ -n "$at" ] && [ "$(button "$1")" = "$at" ]
}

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

# tap PATH: a click on the button whose path matches, with the button held a moment as a hand would, and then a wait
# until the game has seen it: the button has gone, or two seconds of the game's clock have passed. False when the
# button has gone before it could be pressed.
tap() {
    local at from
    at=$(button "$1")
    [ -n "$at" ] || return 1
    from=$(clock)
    read -r x y <<<"$at"
    xdotool mousemove --window "$(window)" "$x" "$y" mousedown 1 sleep 0.08 mouseup 1
    note "pressed ${1//\\/}"
    wait_for 120 "the press at ${1//\\/} to be seen" gone_or_clock_at "$1" $((from + 2))
}
gone_or_clock_at() { ! has "$1" || clock_at "$2"; }

# press PATH: the same, for a button that must be there.
press() { tap "$1" || fail "nothing to press at $1"; }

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
            now=$(head -n 2 "$board" 2>/dev/null | sed '1s/ clock [0-9]*$//' | paste -sd ' ' || true)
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
# The packs won or bought and not yet opened, by kind.
unopened() { saved | grep -oP '"unpacked":\[\K[^]]*'; }

# await_result: until the round's result shows. When the pilot falls short the game offers the round again for an ad:
# taken three times in a run at most, and never from round 3 of a match that is to be lost.
replays=0
await_result() {
    local until=$((SECONDS + 600))
    # After the last round the rating prompt may come over the result at once.
    until has '/result/.*/(continue|claim)$' || has '/star 4$'; do
        if has '/play again$'; then
            shot "so-close-$number"
            if { [ "$mode" = lose ] && [ "$number" -ge 3 ]; } || [ $replays -ge 3 ]; then
                press '/skip$'
            else
                replays=$((replays + 1))
                press '/play again$'
                wait_for 180 "round $number again" has '/controls/jump$'
                note "round $number begins again"
                until=$((SECONDS + 600))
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

# start_match: play, once home is free. Whatever still comes over home first is dealt with, and play pressed again.
start_match() {
    local try
    for try in 1 2 3; do
        settle_home
        before=$(saved)
        note "save before match $((matches + 1)): $before"
        if tap '/home/.*/play$'; then
            wait_for 60 "the roulette" roulette_or_covered
            panel roulette && return
        fi
        note "something came over home before the roulette; it is dealt with first"
    done
    fail "play did not lead to the roulette"
}
roulette_or_covered() { panel roulette || ! has '/home/.*/play$'; }

# play_match: from the roulette of round 1 to the end of the match; $number is the round it ended in.
play_match() {
    matches=$((matches + 1))
    for number in 1 2 3 4 5; do
        wait_for 60 "roulette $number" panel roulette
        note "match $matches: roulette $number"
        previous=$(scene)
        # It scrolls for 5 s and loads the map it stopped on a second later.
        sleep 5.5
        shot "$matches-roulette-$number"
        wait_for 120 "map $number" is_new_map "$previous"
        map=$(scene)
        note "round $number is on $map"
        wait_for 180 "round $number to begin" has '/controls/jump$'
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

# come_home: from the match's result to a free home, where the match's pay is read from the save before anything is
# pressed. A prize game waits there after every match, unless a new rank is announced in its place.
come_home() {
    wait_for 180 "the home after match $matches" is_home
    paid=$(saved)
    note "save after the match: $paid"
    earned="$(($(figure coins "$paid") - $(figure coins "$before"))) coins and $(($(figure exp "$paid") - $(figure exp "$before"))) exp"
    note "match $matches paid $earned"
    wait_for 60 "the prize game, or a new rank in its place" prize_or_rank
    settle_home
}
prize_control='/prize games/.*/(spin|throw|pull|grab|drop)$'
prize_or_rank() { has "$prize_control" || has '/rank up/continue$'; }

# What home has put in front of itself, by kind, over the whole run.
declare -A met=()

# act KIND PATH [SECONDS]: a screen in front of home, counted and, after SECONDS, shot; then its button is pressed,
# unless PATH is empty.
act() {
    met[$1]=$((${met[$1]:-0} + 1))
    [ -z "${3:-}" ] || sleep "$3"
    shot "$matches-$1"
    [ -z "$2" ] || tap "$2" || true
    deadline=$((SECONDS + 180))
}

# settle_home: deals with all that stands in front of home, until home has been free for three seconds of the game's
# clock with no pack waiting to be opened. Only what nothing covers can be pressed, so whatever is frontmost is dealt
# with first, as a player would: rewards are claimed, packs tapped open, the item's card closed, a new rank's news
# closed, the prize game played, the levels and the quests that a hint points at visited and all in view pressed, and
# the boards closed again. The wheel of a pack needs no press: it is waited for.
settle_home() {
    local free_since= looked= tapped= cell
    deadline=$((SECONDS + 180))
    while :; do
        kill -0 "$player" 2>/dev/null || fail "the game ended in front of home"
        home_free || free_since=
        if has '/reward/.*/claim$'; then
            act reward '/reward/.*/claim$'
        elif has '/opening/pack/open$'; then
            act pack '/opening/pack/open$'
        elif has '/new item/close$'; then
            act new-item '/new item/close$' 1
        elif has '/rank up/continue$'; then
            act rank-up '/rank up/continue$' 1
        elif has "$prize_control"; then
            play_prize_game
        elif has '/level rewards/back$'; then
            if [ -z "$looked" ]; then
                looked=yes
                act levels '' 1
            fi
            # Each reward in view once: one that can be claimed comes up to be claimed, the rest do nothing.
            cell=$(awk -F '\t' 'NR > 2 && $1 ~ /\/level rewards\/.*\/cell [0-9]+$/ { print $1 }' "$board" |
                grep -vxF -f <(printf '%s' "$tapped") | head -n 1 || true)
            if [ -n "$cell" ]; then
                tapped+="$cell"$'\n'
                tap "$cell\$" || true
                deadline=$((SECONDS + 180))
            else
                tap '/level rewards/back$' || true
                looked= tapped=
            fi
        elif has '/quest panel/.*/claim$'; then
            act quest '/quest panel/.*/claim$' 1
        elif has '/quest panel/close$'; then
            act quests '/quest panel/close$' 1
        elif home_free; then
            [ -n "$free_since" ] || free_since=$(clock)
            if clock_at $((free_since + 3)); then
                [ "$(unopened)" != "0,0,0,0,0,0" ] || return 0
                clock_at $((free_since + 30)) && fail "a pack waits to be opened, and home shows none"
            fi
        elif panel tutorial && has '/profile/rank$'; then
            act level-hint '/profile/rank$'
        elif panel tutorial && has '/left panel/.*/quest$'; then
            act quest-hint '/left panel/.*/quest$'
        fi
        [ $SECONDS -lt $deadline ] || fail "gave up waiting for a free home"
        sleep 0.3
    done
}
closed_or_clock_at() { ! panel 'prize games' || clock_at "$1"; }

# Free: its play button can be pressed, the quests' board is not open beside it and no coins are on their way.
home_free() { has '/home/.*/play$' && ! has '/quest panel/close$' && ! panel 'flying reward'; }

# The prize game: its one control pressed once it has come to rest, and waited on until the game has closed, with or
# without a prize to claim. A press that missed is made again; once the game has begun, a press changes nothing.
play_prize_game() {
    local try
    met[prize-game]=$((${met[prize-game]:-0} + 1))
    wait_for 60 "the prize game to come to rest" still "$prize_control"
    shot "$matches-prize-game"
    for try in 1 2 3; do
        panel 'prize games' || break
        tap "$prize_control" || true
        wait_for 180 "the prize game's end" closed_or_clock_at $(($(clock) + 10))
    done
    wait_for 180 "the prize game's end" not panel 'prize games'
    if has '/reward/.*/claim$'; then
        note "a prize"
    else
        met[no-prize]=$((${met[no-prize]:-0} + 1))
        shot "$matches-no-prize"
        note "no prize this time"
    fi
    deadline=$((SECONDS + 180))
}

# The rating prompt, which stands over the result of the first match won.
rate() {
    shot "$matches-rating"
    press '/star 4$'
    wait_for 60 "the rating prompt to close" not panel 'rate us'
    rated=yes
}

start_game
wait_for 60 "the privacy form" has '/allow$'
shot privacy
press '/allow$'
wait_for 60 "the home" is_home
settle_home
shot home

# A team can lose a round for the pilot, so a match that ends otherwise than wanted is followed by another.
wanted=5
[ "$mode" = lose ] && wanted=3
verdicts=0
while :; do
    start_match
    play_match
    rated=
    ! has '/star 4$' || rate
    # Only a win brings the rating prompt, the first time. With the phone's controls any ending will do.
    last=
    if [ "$mode" = touch ] || { [ "$number" = $wanted ] && { [ "$mode" = lose ] || [ -n "$rated" ]; }; }; then
        last=yes
    fi
    [ -n "$last" ] || [ $matches -lt 4 ] || fail "no match of 4 went as wanted"
    has '/result/.*/continue$' && fail "round $number was not lost"
    shot "$matches-result-$number-end"
    note "match $matches ended in round $number"
    press '/result/.*/claim$'
    come_home
    [ -z "$last" ] || break
    note "another match follows"
done
[ "$number" != 5 ] || [ "$earned" = "750 coins and 150 exp" ] || fail "a won match paid $earned"
shot home-after
after=$(saved)
note "save after: $after"
close_game

start_game
wait_for 120 "the home after a restart" is_home
settle_home
shot restarted-home
again=$(saved)
note "save after the restart: $again"
[ "$again" = "$after" ] || fail "the save changed over the restart"
close_game
! grep -q ' ERROR ' "$data/game.log" || fail "the game logged an error"
seen=
for kind in "${!met[@]}"; do seen+=" $kind ${met[$kind]},"; done
note "done: $matches matches, $replays rounds played again; in front of home:${seen%,}"
exit
}
