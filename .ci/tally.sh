# Counts what passed and what failed: each test, and each named check.
passed=0
failed=0

# check DESCRIPTION COMMAND...
check() {
  local description=$1
  shift
  if "$@"; then
    echo "ok      $description"
    passed=$((passed + 1))
  else
    echo "FAILED  $description"
    failed=$((failed + 1))
    return 1
  fi
}

# A check that nothing after it can do without.
require() { check "$@" || finish; }

# run_tests [ARGUMENTS OF dotnet test]
run_tests() {
  local output=$scratch/tests.txt status good bad
  dotnet test --no-build "$@" 2>&1 | tee "$output"
  status=${PIPESTATUS[0]}
  read -r bad good < <(sed -nE 's/.*- Failed: +([0-9]+), Passed: +([0-9]+),.*/\1 \2/p' "$output" |
    awk '{ bad += $1; good += $2 } END { print bad + 0, good + 0 }')
  passed=$((passed + good))
  failed=$((failed + bad))
  # A run that crashed, or found nothing to run, reports no failing test.
  if ((bad == 0 && (status != 0 || good == 0))); then check "dotnet test $* runs to its end" false; fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}
